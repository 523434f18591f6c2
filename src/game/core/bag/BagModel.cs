namespace Wexo.Game;

/// <summary>Applies grants and spends to the saved amounts, and passes items that are no amounts on to their features.</summary>
public sealed class BagModel(GamePlayer player) : Model(player)
{
    private const int Granted = 1;
    private const int Spent = 2;

    /// <summary>The cash cap of the current property level. Those who earn cash test it; the bag never applies it.</summary>
    public int cashLimit;

    private BaseData Data => player.PlayerData.BaseData;

    public uint GetItemCount(uint itemId) => Data.currencys.GetValueOrDefault(itemId);

    public string GetSourceIcon(uint itemId) => Table<tItem>.FindItemByID(itemId)?.icon ?? "";

    public void SetCashLimit(uint lv) => cashLimit = Table<tPropertyLv>.Get(lv).money_limit;

    /// <summary>Answers what was granted: diamonds in place of somebody already hired. Experience counts in seconds.</summary>
    public (uint Id, uint Count) AddItem(EAddWay addWay, uint itemId, uint num)
    {
        if (Table<tItem>.FindItemByID(itemId) is not { } item)
        {
            ULogger.Error(0, "tItem has no row {0}", itemId);
            return (itemId, 0);
        }

        if (IsAlreadyHired(item)) return AddItem(addWay, BagController.GetDiamondSourceId(), item.diamondValue);

        Apply(addWay, item, num);
        return (itemId, num);
    }

    /// <summary>Grants a whole drop group, whose cash and experience count in hours. The caller shows the result.</summary>
    public List<(uint Id, uint Count)> AddItem(EAddWay addWay, uint dropId)
    {
        tDropGroup group = Table<tDropGroup>.Get(dropId);
        var granted = new List<(uint Id, uint Count)>(4);
        foreach ((uint id, float count) in group.itemIdGroups.Zip(group.itemsCount))
        {
            uint before = GetItemCount(id);
            granted.Add(AddItem(addWay, id, BagController.ToCount(Business.ToGrant(id, count, Business.FloorMaxRent))));
            BagController.NotifyAmount(id, before);
        }

        return granted;
    }

    public void AddCurrency(EAddWay addWay, uint id, uint count)
    {
        Data.AddItem(id, count);
        if (id == ItemId.Star) SetCashLimit(Math.Min(GetItemCount(id), Table<tPropertyLv>.TableKeys.Last()));
        Report(id, addWay, Granted, count);
    }

    public bool TryPurchase(EPurchaseWay purchaseWay, uint curId, uint count)
    {
        if (count == 0)
        {
            ULogger.Log(0, "支付id为：{0}的道具0个，确认是否设计如此", curId);
            return true;
        }

        if (GetItemCount(curId) < count) return false;

        Data.Purchase(curId, count);
        Report(curId, purchaseWay, Spent, count);
        return true;
    }

    /// <summary>Whether the item is a manager or a store worker whom the player already has.</summary>
    public static bool IsAlreadyHired(tItem item) => item.itemType switch
    {
        EnumDefine.ItemType.ShopEmployee => GamePlayer.GetModel<PropertyPersonModel>().GetPEInfo(item.id) is { IsRecruited: true },
        EnumDefine.ItemType.StoreWorker => GamePlayer.GetModel<MallModel>().BoughtWorkerBefor(item.id),
        _ => false,
    };

    private void Apply(EAddWay addWay, tItem item, uint num)
    {
        switch (item.itemType)
        {
            case EnumDefine.ItemType.Currency or EnumDefine.ItemType.Prop:
                AddCurrency(addWay, item.id, num);
                break;
            case EnumDefine.ItemType.ShopEmployee:
                var managers = GamePlayer.GetModel<PropertyPersonModel>();
                managers.UnLockPE(item.id);
                managers.NotifyCruit(item.id);
                break;
            case EnumDefine.ItemType.CompanyExp:
                GamePlayer.GetModel<CompanyModel>().AddExp(int.CreateSaturating(num), addWay);
                break;
            case EnumDefine.ItemType.MonthCard:
                GamePlayer.GetModel<ShopModel>().NewMonthCard();
                GamePlayer.GetModel<FloorModel>().UpdateOfflineTime(isStart: false);
                break;
            case EnumDefine.ItemType.StoreWorker:
                GamePlayer.GetModel<MallModel>().AddWorker(item.id);
                break;
            default:
                ULogger.Error(0, "不支持的道具类型:{0}", item.itemType);
                break;
        }
    }

    private void Report(uint id, Enum way, int behaviour, uint count) => GameAnalytics.NewBusinessEvent(
        "virtual_currency", ("currency_type", id), ("pos", way), ("behaviour", behaviour), ("num", count), ("total", GetItemCount(id)));
}
