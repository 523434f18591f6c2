namespace Wexo.Game;

/// <summary>Gives a few gifts a day, and sells goods for star coins.</summary>
public sealed partial class StarShopModel : Model
{
    private const uint CannotPayText = 30220;
    private const uint NoCompanyLeftText = 30290;
    private const float AmountPerHourOfRent = 1000;

    public StarShopModel(GamePlayer player)
        : base(player)
    {
        StarShopData = player.PlayerData.StarShopData;
        DropGoodsNoLongerSold();
        TimerMgr.StartTimeTick(1, CheckFreeItemDayRefresh, CheckFreeItemDayRefresh, null, int.MaxValue, interval: 1);
        TimerMgr.StartTimeTick(1, CheckCostItemDayRefresh, CheckCostItemDayRefresh, null, int.MaxValue, interval: 1);
    }

    public StarShopData StarShopData { get; }

    /// <summary>The lists that lost goods at the start, to be filled again once every model is there to choose what they give.</summary>
    private StarShopItemType _listsThatLostGoods;

    /// <summary>
    /// A save may hold goods on offer that its list no longer sells, or that the table no longer has: they leave the list at once, so
    /// that nothing shows them, and the first tick draws others into their places. The rest keep their places and marks.
    /// </summary>
    private void DropGoodsNoLongerSold()
    {
        if (DropFrom(StarShopData.freeItemMap, FreeListId)) _listsThatLostGoods |= StarShopItemType.Free;
        if (DropFrom(StarShopData.costItemMap, CostListId)) _listsThatLostGoods |= StarShopItemType.Cost;

        static bool DropFrom(OrderedDictionary<uint, bool> offers, uint list)
        {
            uint[] sold = Table<tStarShoptag>.FindItemByID(list)?.content ?? [];
            uint[] gone = [.. offers.Keys.Where(id => !sold.Contains(id) || Table<tStarshopItem>.FindItemByID(id) is null)];
            foreach (uint id in gone) offers.Remove(id);
            return gone.Length > 0;
        }
    }

    private void TopUpListsThatLostGoods()
    {
        if (_listsThatLostGoods == 0) return;

        StarShopItemType lost = _listsThatLostGoods;
        _listsThatLostGoods = 0;
        if (lost.HasFlag(StarShopItemType.Free)) FillFreeList();
        if (lost.HasFlag(StarShopItemType.Cost)) FillCostList();
        StarShopData.SaveData(true);
        if (lost.HasFlag(StarShopItemType.Free)) Announce(StarShopItemType.Free);
        if (lost.HasFlag(StarShopItemType.Cost)) Announce(StarShopItemType.Cost);
    }

    public List<uint>? GetItems(StarShopItemType list) => Offers(list)?.Keys.ToList();

    /// <summary>True also for a good that is not on offer.</summary>
    public bool CheckItemBought(StarShopItemType list, uint id) => Offers(list)?.GetValueOrDefault(id, true) ?? true;

    /// <summary>False for a good that is not on offer.</summary>
    public bool IsItemAlreadyBought(StarShopItemType list, uint id) => Offers(list)?.GetValueOrDefault(id) ?? true;

    public bool CheckFreeItemDayRefreshForRedDot() => StarShopData.freeItemMap.Any(
        offer => !offer.Value && Table<tStarshopItem>.FindItemByID(offer.Key)?.price is [0, ..]);

    public uint GetFinalItemId(uint id) => StarShopData.finalItemIdMap[id];

    public int GetStarCurrencyCount() => BagController.GetStarCoin();

    /// <summary>How much of its item a good of the kind "item" pays. Its cash is counted in thousandths of an hour's rent.</summary>
    public static uint CountOf(tStarshopItem good, uint itemId) =>
        itemId == BagController.GetCashSourceId() ? (uint)Business.FloorMaxRent(good.amount / AmountPerHourOfRent) : (uint)good.amount;

    public void AddBoughtCount()
    {
        StarShopData.boughtCount++;
        StarShopData.SaveData();
    }

    public void BuyItem(StarShopItemType list, uint id)
    {
        if (CheckItemBought(list, id)) return;

        tStarshopItem good = Table<tStarshopItem>.Get(id);
        if (IsCompanyGone(good) && !TryChooseFinalItem(id))
        {
            Tips.ShowTips(NoCompanyLeftText);
            return;
        }

        // The coins, the good and its mark are one commit: whatever hears of the coins may save at once (the task that counts these
        // purchases does), and a crash after that save must not keep the coins spent without the good.
        bool bought = false;
        DBLiteMgr.InOneCommit(() =>
        {
            if (list == StarShopItemType.Cost && !TryPay(good)) return;

            Offers(list)![id] = true;
            Grant(good, GetFinalItemId(id));
            StarShopData.SaveData(true);
            bought = true;
        });
        if (!bought) return;

        GameAnalytics.NewBusinessEvent("starshop_buy", ("ID", id), ("name", LanguageUtility.ToWords(good.name)), GameAnalytics.OnlineTimes);
        Announce(list);
    }

    private OrderedDictionary<uint, bool>? Offers(StarShopItemType list) => list switch
    {
        StarShopItemType.Free => StarShopData.freeItemMap,
        StarShopItemType.Cost => StarShopData.costItemMap,
        _ => null,
    };

    private bool IsCompanyGone(tStarshopItem good) =>
        good.type == StarShopItemContentType.Company && GamePlayer.GetModel<CompanyModel>().IsCompanyUnlock(GetFinalItemId(good.id));

    private bool TryPay(tStarshopItem good)
    {
        if (!BagController.IsEnough(good.price[0], good.price[1]))
        {
            Tips.ShowTips(CannotPayText);
            return false;
        }

        // Counted first: the task for these purchases reads the count when it hears of the coins.
        AddBoughtCount();
        return BagController.TryPurchase(EPurchaseWay.StarShopExchange, good.price[0], good.price[1]);
    }

    private static void Grant(tStarshopItem good, uint finalId)
    {
        switch (good.type)
        {
            case StarShopItemContentType.Item:
                BagController.AddItem(EAddWay.StarShop, finalId, CountOf(good, finalId), EShowType.Popup);
                break;
            case StarShopItemContentType.DropGroup:
                BagController.AddItemByGroupId([finalId], EAddWay.StarShop, Business.FloorMaxRent);
                break;
            case StarShopItemContentType.Company:
                GamePlayer.GetModel<CompanyModel>().ForceCompanyUnLockBySpeical([finalId], null, showSettlePopup: true);
                break;
        }
    }

    private static void Announce(StarShopItemType list)
    {
        EventCollection.starShopItemRefreshEvent.itemType = list;
        EventEmitter.Emit(EventCollection.starShopItemRefreshEvent);
    }
}
