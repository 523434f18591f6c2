namespace Wexo.Game;

/// <summary>A draw without replacement from a pool of prizes in three stages of rarity.</summary>
public sealed class LotteryModel : Model
{
    private const int Stages = 3;
    private const int WeightTotal = 100;
    private const int PrizesInBigDraw = 5;

    private readonly List<tLottery>[] _lotteryItems = [[], [], []];
    private int _generateUId;

    public LotteryModel(GamePlayer player)
        : base(player)
    {
        LotteryData = player.PlayerData.LotteryData;
        foreach (tLottery row in Table<tLottery>.TableValues) GetLotteryByStage(row.itemStage).Add(row);
        CheckOldData();
        TimerMgr.StartTimeTick(0, CheckFreeRefreshTime, CheckFreeRefreshTime, null, int.MaxValue, interval: 1);
    }

    public LotteryData LotteryData { get; }

    public bool JumpLootAnim
    {
        get => LotteryData.jumpLootAnim;
        set => LotteryData.jumpLootAnim = value;
    }

    /// <summary>The prizes that a draw takes, which is also its price in coins.</summary>
    public static int SizeOf(LotteryCount size) => size == LotteryCount.Once ? 1 : PrizesInBigDraw;

    public List<tLottery> GetLotteryByStage(int stage) => _lotteryItems[stage - 1];

    public List<LotteryItemData> GetPoolItems(LotteryItemStatus status) => LotteryData.pool.FindAll(
        prize => status == LotteryItemStatus.All || (prize.finalItemId == 0) == (status == LotteryItemStatus.Valid));

    public int GetPoolCompanyCount() => LotteryData.pool.Count(prize => prize.Config().itemType == LotteryItemType.Company);

    public bool CheckCanAddToPool(tLottery row) => row.itemType != LotteryItemType.Company || GetPoolCompanyCount() < Companies().Count;

    public long GetFreeLootRefreshTimeLeft() => LotteryData.freeLootRefreshTime - DateTimeExtensions.NowSeconds();

    public bool CanFreeLoot() => GetFreeLootRefreshTimeLeft() <= 0;

    /// <summary>The price of the coins that are missing; zero or less when enough are held.</summary>
    public int CalcLackDiamond(LotteryCount size) =>
        (int)tGlobal.Value(GlobalId.LotteryCoinDiamonds) * (SizeOf(size) - BagController.GetLotteryCoin());

    public void CheckFreeRefreshTime(TickInfoBase? tick)
    {
        // A free draw further off than one whole cooldown was set by a clock that has since gone back: the cooldown starts again
        // from now, rather than running on for as long as the clock went back.
        long longest = DateTimeExtensions.NowSeconds() + tGlobal.Value(GlobalId.LotteryFreeSeconds);
        if (LotteryData.freeLootRefreshTime > longest)
        {
            LotteryData.freeLootRefreshTime = longest;
            LotteryData.SaveData(true);
        }

        EventEmitter.Emit(EventCollection.lotteryTimeRefreshEvent);
    }

    /// <summary>Replaces a saved pool that names a prize which no longer exists.</summary>
    public void CheckOldData()
    {
        if (LotteryData.pool.Exists(prize => !Table<tLottery>.ContainsID(prize.poolItemId))) RefreshPool();
    }

    public void RefreshPool()
    {
        GameAnalytics.NewBusinessEvent("lottery_flash", ("flash", 1));
        LotteryData.pool.Clear();
        int[] weights = [.. tGlobal.List(GlobalId.LotteryStageWeights).Order()];
        List<tLottery>[] rowsByRoll = [.. Enumerable.Range(0, WeightTotal + 1).Select(roll => GetLotteryByStage(StageOf(roll, weights)))];
        List<tLottery> reachable = [.. rowsByRoll.Distinct().SelectMany(rows => rows)];
        while (LotteryData.pool.Count < tGlobal.Value(GlobalId.LotteryPoolSize) && reachable.Exists(CheckCanAddToPool))
        {
            if (Dice.Pick(rowsByRoll) is not [_, ..] rows) continue;

            tLottery row = Dice.Pick(rows);
            if (CheckCanAddToPool(row)) LotteryData.pool.Add(new LotteryItemData { uId = ++_generateUId, poolItemId = row.id });
        }

        LotteryData.SaveData(true);
        EventEmitter.Emit(EventCollection.lotteryPoolRefreshEvent);
    }

    /// <summary>Draws and pays prizes, rarest first. The caller has taken the price and made sure that enough are left.</summary>
    public List<LotteryItemData> LootReward(LotteryCount size)
    {
        if (size == LotteryCount.Once && CanFreeLoot())
        {
            LotteryData.freeLootRefreshTime = DateTimeExtensions.NowSeconds() + tGlobal.Value(GlobalId.LotteryFreeSeconds);
            CheckFreeRefreshTime(null);
        }

        List<LotteryItemData> drawn = [];
        while (drawn.Count < SizeOf(size))
        {
            LotteryItemData prize = Dice.Pick(GetPoolItems(LotteryItemStatus.Valid));
            Pay(prize);
            drawn.Add(prize);
        }

        drawn.Sort((a, b) => b.Config().itemStage - a.Config().itemStage);
        LotteryData.lootTimes += drawn.Count;
        LotteryData.SaveData(true);
        EventCollection.LotteryEvent.count = drawn.Count;
        EventEmitter.Emit(EventCollection.LotteryEvent);
        return drawn;
    }

    /// <summary>The stage for a roll of 0 to 100. The rarest has the smallest weight, and whatever the weights leave over.</summary>
    public static int StageOf(int roll, ReadOnlySpan<int> ascendingWeights)
    {
        for (int i = 0; i < Stages; i++)
        {
            if (roll <= ascendingWeights[i]) return Stages - i;

            roll -= ascendingWeights[i];
        }

        return Stages;
    }

    private static List<uint> Companies() => GamePlayer.GetModel<CompanyModel>().GetLockedCompanies(tGlobal.GetLotteryCompanyDrop());

    private void Pay(LotteryItemData prize)
    {
        if (prize.Config().itemType == LotteryItemType.Company)
        {
            if (Companies() is [_, ..] companies)
            {
                PayCompany(prize, Dice.Pick(companies));
                return;
            }

            prize.poolItemId = StandInFor(prize.Config()).id;
        }

        PayDrop(prize);
    }

    /// <summary>A prize of about the same rarity, for a card whose companies were all unlocked in other ways since the refill.</summary>
    private static tLottery StandInFor(tLottery card)
    {
        var drops = Table<tLottery>.TableValues.Where(row => row.itemType == LotteryItemType.Drop);
        return Dice.Pick([.. drops.GroupBy(row => Math.Abs(row.itemStage - card.itemStage)).MinBy(rows => rows.Key)!]);
    }

    private static void PayCompany(LotteryItemData prize, uint companyId)
    {
        GamePlayer.GetModel<CompanyModel>().ForceCompanyUnLockBySpeical([companyId], null, showSettlePopup: false);
        prize.finalItemId = companyId;
        prize.count = "x1";
    }

    private static void PayDrop(LotteryItemData prize)
    {
        (uint id, uint paid) = GamePlayer.GetModel<BagModel>().AddItem(EAddWay.Lottery, (uint)prize.Config().item)[0];
        prize.finalItemId = id;
        prize.count = $"x{BagController.SeparateNumberWithComma(paid)}";
    }
}
