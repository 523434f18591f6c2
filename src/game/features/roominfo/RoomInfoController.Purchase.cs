using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// Buying and upgrading the selected piece of furniture.
public sealed partial class RoomInfoController
{
    private const float PurchaseSeconds = 0.35f;

    private void BuyFur()
    {
        if (Panel.IsBuyFur) return;
        if (_offer is not { } offer)
        {
            Tips.ShowTips(CommonTexts.NotPossible);
            return;
        }

        RoomFurItem item = Selected;
        var held = Table<tFurniture>.Get(item.ConfigId);
        if (MissingPrerequisite(held) is { } missing)
        {
            Tips.ShowTips(LanguageUtility.Format(RoomInfoTexts.NeedsFirst, LanguageUtility.ToWords(missing)));
            return;
        }

        (uint currency, uint price) = ((uint)offer.cost[0], (uint)offer.cost[1]);
        if (!BagController.TryPurchase(EPurchaseWay.BuyFur, currency, price))
        {
            EventCollection.CurrencyLackEvent.lackType = currency == ItemId.Cash ? CurrencyLackType.Cash : CurrencyLackType.Diamond;
            EventEmitter.Emit(EventCollection.CurrencyLackEvent);
            return;
        }

        Panel.IsBuyFur = true;
        Panel.BtnBuy.Enabled = false;
        FurnitureReports.Purchase(offer, Room.RoomConfig().id, currency == ItemId.Cash ? "cash" : "diamond");
        Rooms.NotifyFurUp(Room, RoomController.GetFurnitureData(Room, item.CategoryId, item.Index), 1);
        DisplayCompanyState(refreshRequire: false);
        AnnouncePurchase(item, offer);
        RefreshItemUI(item);
        RefreshRoomEarn();
        TimerMgr.StartTimeTick(PurchaseSeconds, _ => FinishPurchase());
    }

    /// <summary>The name of the furniture or staff that the room must have first, if it has not.</summary>
    private int? MissingPrerequisite(tFurniture row)
    {
        if (Table<tFurniture>.FindItemByID((uint)row.hire_condition) is { } piece
            && !RoomController.HasHireFur(Room, (uint)piece.furniture_id, (uint)piece.level)) return piece.name;

        if (Table<tPropertyStaff>.FindItemByID((uint)row.hire_staffcondition) is { } staff
            && !RoomController.HasHireStaff(Room, (uint)staff.furniture_id, (uint)staff.level)) return staff.name;

        return null;
    }

    private void AnnouncePurchase(RoomFurItem item, tFurniture bought)
    {
        BuyFurEvent purchase = EventCollection.buyFurEvent;
        purchase.roomName = Room.RoomName;
        purchase.category = item.CategoryId;
        purchase.lvl = (uint)bought.level;
        purchase.index = item.Index;
        purchase.isGMBuy = false;
        EventEmitter.Emit(purchase);
    }

    private void FinishPurchase()
    {
        _uIRoomInfoView.Loaded?.IsBuyFur = false;
        if (!IsPanelShown) return;

        CommonSetFurInfoData();
        if (IsFuyBuyHandTip()) CommonSetHandPos();
        PointAtAddCompany();
    }
}
