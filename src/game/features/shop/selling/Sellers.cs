namespace Wexo.Game;

/// <summary>What the screens that sell goods have in common.</summary>
public static class Sellers
{
    public const string DiamondIcon = "icon_diamond_001";
    public const string CashIcon = "icon_cash_001";
    public const string AdvertIcon = "icon_way_adverts";

    /// <summary>The picture of a good paid for by watching adverts: none for a player free of them, whose taps play none.</summary>
    public static string? AdvertPrice => NativeExtension.IsAdvertFree ? null : AdvertIcon;

    public const uint AdFreePack = 1011;
    public const uint StarterPack = 1014;
    public const uint PetPack = 1015;
    public const uint SeasonPack = 10004;

    private const uint UnlockedByBeside = 2;
    private const uint UnlockedByTask = 3;
    private const uint UnlockedByGuide = 4;

    public static ShopModel Shop => GamePlayer.GetModel<ShopModel>();

    public static uint MonthCardPack => tGlobal.Value(GlobalId.MonthCardShopItem);

    public static uint FundPack => tGlobal.Value(GlobalId.FundShopItem);

    public static bool IsMonthCardWaiting => Shop.IsMonthlyPassValid() && !Shop.IsDailyGet();

    /// <summary>Whether the good is given away: nothing to pay and no advert to watch.</summary>
    public static bool IsFree(tShopItem good) => good is { payType: EnumDefine.PayType.Diamond, payNum: 0 };

    /// <summary>What the button of a good that cannot be had again says: one given away or paid for with adverts was claimed, not bought.</summary>
    public static uint TakenText(tShopItem good) => IsFree(good) || good.payType == EnumDefine.PayType.Ad ? ShopTexts.Claimed : ShopTexts.Bought;

    public static bool IsPiggyPack(uint shopItemId) => tGlobal.List(GlobalId.PiggyPacks).Contains((int)shopItemId);

    public static void Buy(uint shopItemId) => Shop.BuyShopItem(shopItemId, showRewardWindow: true);

    public static string PriceOf(tShopItem good) => good.Price().GetPriceShow() is { Length: > 0 } price ? price : ShopTexts.Loading;

    public static string Figure(int amount) => BagController.SeparateNumberWithComma(uint.CreateSaturating(amount));

    public static tItem[] ItemsOf(tShopItem good) => Array.ConvertAll(Table<tDropGroup>.Get(good.dropId).itemIdGroups, Table<tItem>.Get);

    /// <summary>Whether the [kind, id] condition of a shelf or a pack holds. A kind that is not known here holds.</summary>
    public static bool IsUnlocked(uint[] unlock) => unlock switch
    {
        [UnlockedByBeside, uint building] => GamePlayer.GetModel<BesideModel>().GetBesideRoomData(building).IsOpen,
        [UnlockedByTask, uint task] => GamePlayer.GetModel<TaskModel>().IsFinishTask(task),
        [UnlockedByGuide, uint group] => GamePlayer.GetModel<GuideModel>().IsFinished(group),
        _ => true,
    };

    /// <summary>Opens the popup that lists a good's contents.</summary>
    public static void ShowContents(tShopItem good, bool isByPackage)
    {
        UIManager.LockInput(true);
        ShopGroupInfoEvent request = EventCollection.ShopGroupInfoEvent;
        (request.tShopItem, request.isByPackage) = (good, isByPackage);
        EventEmitter.Emit(request);
    }

    /// <summary>Opens a panel unless it is open, and reports it as that page.</summary>
    public static void OpenPage(SystemEntry panel, uint page)
    {
        if (ControllerManager.SystemIsOpened(panel)) return;

        ControllerManager.OpenSystem(panel);
        NativeExtension.PageOpenDot(page);
    }
}
