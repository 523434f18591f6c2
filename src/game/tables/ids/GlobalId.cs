namespace Wexo.Game;

/// <summary>The rows of <see cref="tGlobal"/>. A row holds one number unless it says otherwise.</summary>
public static class GlobalId
{
    /// <summary>List: shown day's first and last hour, day phase's first and last hour, day speed, night speed.</summary>
    public const uint DayClock = 1;

    /// <summary>Rent of a company whose wishes are unmet.</summary>
    public const uint UnsatisfiedRentPerMille = 4;

    /// <summary>Furniture kind.</summary>
    public const uint OfficeDeskKind = 5;

    /// <summary>List: first and last hour of the advert meeting.</summary>
    public const uint MeetingOfferHours = 6;

    /// <summary>List: least and most minutes between its checks.</summary>
    public const uint MeetingOfferMinutes = 7;

    public const uint MeetingOffersPerDay = 8;
    public const uint DiamondItem = 9;
    public const uint CashItem = 10;
    public const uint StarItem = 11;
    public const uint CancelContractDiamonds = 15;

    /// <summary>List: first and last hour in which service rooms are on duty.</summary>
    public const uint ServiceHours = 16;

    /// <summary>Thousandths of a unit a second, of which only whole units count.</summary>
    public const uint WalkSpeed = 17;

    /// <summary>List: the first entry.</summary>
    public const uint ComposeMaxVitality = 18;

    /// <summary>Units a second.</summary>
    public const uint RunSpeed = 20;

    /// <summary>Added to the hired staff's extra time away in the offline manager's talk; 0, so that she names what the shop sold.</summary>
    public const uint BaseOfflineSeconds = 21;

    public const uint HighMoodChanceOffset = 27;
    public const uint HighMoodThreshold = 28;
    public const uint HighMoodSeconds = 29;

    /// <summary>Seconds.</summary>
    public const uint HighMoodCooldown = 30;

    public const uint DailyMeetingHour = 31;

    /// <summary>JSON: position to [text, icon, feature].</summary>
    public const uint PhoneApps = 32;

    public const uint BusStopSeconds = 33;

    /// <summary>Milliseconds, of which only whole seconds count.</summary>
    public const uint BusPassengerInterval = 34;

    /// <summary>List: amount, hours between.</summary>
    public const uint FreeDiamonds = 41;

    /// <summary>Furniture kind.</summary>
    public const uint BossDeskKind = 42;

    /// <summary>Furniture kind.</summary>
    public const uint SecretaryDeskKind = 43;

    /// <summary>Furniture kind.</summary>
    public const uint OfflineManagerDeskKind = 44;

    /// <summary>Furniture kind.</summary>
    public const uint OnlineManagerDeskKind = 45;

    public const uint RenameDiamonds = 46;

    /// <summary>JSON: position to [text, language number].</summary>
    public const uint Languages = 47;

    /// <summary>JSON list; {0} is the facing.</summary>
    public const uint WorkAnimations = 49;

    /// <summary>Text.</summary>
    public const uint NightVisitorCharacter = 51;

    public const uint WealthItem = 55;

    /// <summary>List: upgrades that fill the piggy bank at each rank.</summary>
    public const uint PiggyTargets = 59;

    /// <summary>List: shop item of each rank.</summary>
    public const uint PiggyPacks = 60;

    /// <summary>List: item, amount, seconds between.</summary>
    public const uint FreeSnack = 61;

    public const uint PetBaseExpSpeed = 62;
    public const uint MonthCardDays = 63;

    /// <summary>Seconds of rent paid on buying.</summary>
    public const uint MonthCardCashSeconds = 64;

    /// <summary>Seconds of rent (in the shop's carousel, diamonds) paid each day.</summary>
    public const uint MonthCardDaily = 65;

    /// <summary>Fullness lost in 30 seconds.</summary>
    public const uint PetHungerLoss = 66;

    /// <summary>Its JSON maps a pet type to lines for its arrival.</summary>
    public const uint ConfidencesPerDay = 67;

    /// <summary>Seconds. Its JSON maps a region to the spots of pets' bubbles.</summary>
    public const uint ConfidenceSpacing = 68;

    /// <summary>List.</summary>
    public const uint MeetingOfferTowers = 69;

    /// <summary>List of shop items. Its JSON maps a pet type to story lines.</summary>
    public const uint MovingPacks = 71;

    /// <summary>JSON: type to text.</summary>
    public const uint FurnitureTypeNames = 72;

    /// <summary>JSON: pet type to texts.</summary>
    public const uint PetFavouriteLines = 73;

    /// <summary>List of shop items.</summary>
    public const uint StarPacks = 74;

    /// <summary>List of shop items.</summary>
    public const uint GroupPacks = 76;

    /// <summary>List: drop group of each milestone.</summary>
    public const uint CashPackGifts = 77;

    public const uint TrialCardSeconds = 78;
    public const uint StaminaCap = 84;

    /// <summary>Seconds for a point.</summary>
    public const uint StaminaSeconds = 85;

    /// <summary>List of three shop items.</summary>
    public const uint CashPacks = 86;

    public const uint TakeOutMealSeconds = 91;
    public const uint CookingBoostPercent = 94;
    public const uint CookingBoostSeconds = 96;

    /// <summary>List of items.</summary>
    public const uint ConsoleIngredients = 98;

    /// <summary>List of items.</summary>
    public const uint ConsoleExtras = 99;

    /// <summary>List: least, most.</summary>
    public const uint FirstPetPlotSeconds = 100;

    /// <summary>List: seconds of it, seconds of rest; also the range between pets' stories.</summary>
    public const uint MallAutoReceive = 101;

    /// <summary>List: star thresholds.</summary>
    public const uint MallOrderStars = 106;

    /// <summary>List: seconds off the order interval at each.</summary>
    public const uint MallOrderSpeedUp = 107;

    /// <summary>Share of a company's staff that orders.</summary>
    public const uint MallOrderStaffPercent = 108;

    /// <summary>List: first and last hour.</summary>
    public const uint MallVisitorHours = 110;

    public const uint MonthCardShopItem = 111;
    public const uint FundShopItem = 112;
    public const uint AdFreeShopItem = 113;

    /// <summary>List: item, chance in percent.</summary>
    public const uint StoreLevelBonus = 123;

    public const uint PetGrassItem = 128;

    /// <summary>List: hour, minute.</summary>
    public const uint MallOpens = 131;

    /// <summary>List: hour, minute.</summary>
    public const uint MallCloses = 132;

    public const uint FrogCooldownMinutes = 133;
    public const uint FrogStayMinutes = 134;
    public const uint PetTipText = 149;
    public const uint WorkerTipText = 150;

    /// <summary>List: amount, minutes between.</summary>
    public const uint FreeOrders = 152;

    public const uint ComposeGuideTimes = 153;

    /// <summary>List.</summary>
    public const uint ComposeGuideBalls = 154;

    /// <summary>Thousandths of a unit a second.</summary>
    public const uint MallPetSpeed = 155;

    /// <summary>Thousandths of a unit a second.</summary>
    public const uint MallWorkerSpeed = 156;

    /// <summary>Thousandths of a unit a second.</summary>
    public const uint CourierSpeed = 157;

    /// <summary>List of gift bags.</summary>
    public const uint GiftCenterOrder = 158;

    public const uint PetFedPercent = 159;

    /// <summary>Drop group.</summary>
    public const uint CashPackBonus = 160;

    /// <summary>List: percent at each milestone.</summary>
    public const uint CashPackBonusChances = 161;

    /// <summary>List of texts.</summary>
    public const uint CourierLines = 162;

    /// <summary>List of texts.</summary>
    public const uint IdleWorkerLines = 163;

    public const uint IdleWorkerSeconds = 167;

    /// <summary>In the last tower.</summary>
    public const uint HighMoodShownPercent = 168;

    /// <summary>In the last tower.</summary>
    public const uint MeetingAttendancePercent = 169;

    /// <summary>List: visits in one scene load of the fourth and the fifth tower.</summary>
    public const uint BehaviourCaps = 170;

    public const uint UnsatisfiedPlaceExpPercent = 172;
    public const uint UnsatisfiedExpPercent = 173;

    /// <summary>Of an hour's rent.</summary>
    public const uint CashAdvertPerMille = 174;

    /// <summary>For one spot of dirt.</summary>
    public const uint CleanSeconds = 177;

    public const uint RepairSeconds = 178;

    /// <summary>Of a breakdown.</summary>
    public const uint ComplainAfterSeconds = 179;

    public const uint ComplainEverySeconds = 180;

    /// <summary>List: hour, minute.</summary>
    public const uint DailyRefreshTime = 186;

    public const uint StarShopRefillSeconds = 187;
    public const uint StarShopRefreshesPerDay = 188;

    /// <summary>List of diamonds.</summary>
    public const uint StarShopRefreshPrices = 189;

    /// <summary>JSON: stars to companies.</summary>
    public const uint StarShopCompanies = 190;

    public const uint LotteryCoinDiamonds = 191;
    public const uint LotteryFreeSeconds = 192;
    public const uint LotteryPoolSize = 193;

    /// <summary>List of three that add up to 100.</summary>
    public const uint LotteryStageWeights = 194;

    /// <summary>JSON: stars to companies.</summary>
    public const uint LotteryCompanies = 195;

    public const uint ComposeTopDrawnLevel = 196;
    public const uint ComposeVitalitySeconds = 197;
    public const uint ComposeProgressPerCoin = 199;
    public const uint ComposePairCooldown = 202;
    public const uint ComposeDrawDelay = 203;
    public const uint ComposeAdvertVitality = 204;
    public const uint NoTipPercent = 206;
    public const uint TappedOrderSeconds = 208;

    /// <summary>Its maximum.</summary>
    public const uint SpeedUpGauge = 210;

    /// <summary>A second.</summary>
    public const uint SpeedUpDrain = 211;

    /// <summary>A second.</summary>
    public const uint SpeedUpRefill = 212;

    public const uint HelperLineSeconds = 216;

    /// <summary>List of six texts.</summary>
    public const uint StockPraise = 218;

    public const uint MailsKept = 219;

    /// <summary>JSON: ascending [percent of good mail, rent bonus in percent].</summary>
    public const uint MailIncomeRates = 220;

    /// <summary>List: diamonds, star coins.</summary>
    public const uint StarCoinExchange = 221;

    public const uint StaffEventsTask = 222;
    public const uint GiftCenterTask = 223;
    public const uint ShopTask = 224;
    public const uint GroupOfferTask = 225;

    /// <summary>List of seconds.</summary>
    public const uint TrafficGaps = 226;

    /// <summary>List: first and last hour.</summary>
    public const uint TrafficHours = 227;

    /// <summary>List.</summary>
    public const uint TrafficCars = 228;

    public const uint TimedTaskHours = 229;
    public const uint ShareActivity = 230;

    /// <summary>Percent at which the cover changes; its JSON lists the two textures.</summary>
    public const uint CollectionCovers = 231;

    public const uint FirstOrderCustomers = 232;
    public const uint UnsatisfiedMaterialPercent = 233;
    public const uint QuizCooldownMinutes = 234;

    /// <summary>List: one for each day.</summary>
    public const uint SignInItems = 235;

    /// <summary>List: one for each day.</summary>
    public const uint SignInCounts = 236;

    public const uint SignInStars = 237;

    /// <summary>Only whole hundreds count.</summary>
    public const uint MeetingOfferExpPercent = 239;

    /// <summary>JSON: itemWay and jumpSelect.</summary>
    public const uint EnvironmentScoreWays = 240;

    /// <summary>JSON: itemWay and jumpSelect.</summary>
    public const uint CompanyScoreWays = 241;

    /// <summary>JSON list of sprites.</summary>
    public const uint MoodIcons = 242;

    /// <summary>List of texts.</summary>
    public const uint SatisfiedLines = 243;

    /// <summary>JSON list.</summary>
    public const uint ManagerQualityEffects = 244;

    public const uint ManualRepairSeconds = 245;
    public const uint CollectionTask = 9003;
    public const uint CleaningTask = 9006;
    public const uint RepairsTask = 9007;
    public const uint DailyAdvertTask = 9008;
    public const uint ComposeTask = 9009;
    public const uint EmployeePageTask = 9010;
    public const uint HelicopterTask = 9011;

    /// <summary>Room index.</summary>
    public const uint AchievementsRoom = 9012;

    /// <summary>Also brings the quiz visitor.</summary>
    public const uint CompanyPageTask = 9013;

    /// <summary>Also opens the quiz button, the lottery machine and the settle awards' dot.</summary>
    public const uint EmployeeRevealTask = 9501;

    public const uint CityMapTask = 9502;

    /// <summary>Fills the first level of the first office's tenant.</summary>
    public const uint HeadStartTask = 9507;
}
