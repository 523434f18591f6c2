/*
 * Buys the level on offer for the selected slot. BuyFur checks the prerequisites, the slot and the
 * price before it takes payment, then raises the furniture's level, reports and announces the
 * purchase and redraws the panel. A flag on the panel bars another purchase until a short timer
 * runs FinishPurchase, which clears it and refreshes the detail if the panel is still shown.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// Buying and upgrading the selected piece of furniture.
public sealed partial class RoomInfoController
{
    private const float PurchaseSeconds = 0.35f;

    private void BuyFur()
    {
        // Taps during the pause after a purchase are dropped, since the price and level fields
        // still describe the level just bought.
        if (Panel.IsBuyFur) return;

        RoomFurItem item = Selected;
        // Asked before the slot check, so that a staff seat, which that check always refuses, can
        // still name what it lacks.
        if (MissingPrerequisite(item) is { } missing)
        {
            Tips.ShowTips(LanguageUtility.Format(RoomInfoTexts.NeedsFirst, LanguageUtility.ToWords(missing)));
            return;
        }

        // The price needs at least a currency and an amount; null or a shorter array fails the
        // pattern. Nothing has been paid at this point.
        if (!IsSlotOfRoomType(item) || _buyCost is not [int currencyId, int amount, ..])
        {
            Tips.ShowTips(CommonTexts.NotPossible);
            return;
        }

        (uint currency, uint price) = ((uint)currencyId, (uint)amount);
        if (!BagController.TryPurchase(EPurchaseWay.BuyFur, currency, price))
        {
            // Any currency other than cash is reported as a lack of diamonds.
            EventCollection.CurrencyLackEvent.lackType = currency == ItemId.Cash ? CurrencyLackType.Cash : CurrencyLackType.Diamond;
            EventEmitter.Emit(EventCollection.CurrencyLackEvent);
            return;
        }

        Panel.IsBuyFur = true;
        tFurniture bought = RoomController.GetFurConfigByCateAndLvl(item.CategoryId, (uint)_buyLvl)!;
        FurnitureReports.Purchase(bought, Room.RoomConfig().id, currency == ItemId.Cash ? "cash" : "diamond");
        _roomModel.NotifyFurUp(Room, RoomController.GetFurnitureData(Room, item.CategoryId, item.Index), 1);
        DisplayCompanyState(refreshRequire: false);
        Panel.BtnBuy.Enabled = false;
        AnnouncePurchase(item);
        RefreshItemUI(item);
        RefreshRoomEarn();
        TimerMgr.StartTimeTick(PurchaseSeconds, _ => FinishPurchase());
    }

    /// <summary>Whether the entry is still the slot of the room type's floor list that it was made for; never for a staff seat.</summary>
    private bool IsSlotOfRoomType(RoomFurItem item)
    {
        int[][] slots = Room.RoomConfig().floor_list;
        // The bound is tested before the index is used: with 3 slots, UID 3 fails. Category and
        // index must both match, so an entry made for another floor list is refused.
        return item.IsFur && item.UID <= slots.Length - 1
            && FloorSlot.Of(slots[item.UID]) is var slot && slot.Category == item.CategoryId && slot.Index == item.Index;
    }

    /// <summary>The name of the furniture or staff that the room must have first, if it has not.</summary>
    private int? MissingPrerequisite(RoomFurItem item)
    {
        if (!item.IsFur)
        {
            tPropertyStaff seat = Table<tPropertyStaff>.Get(item.ConfigId);
            // A condition that matches no row means that there is none. The same holds for the two
            // checks on furniture below.
            if (Table<tFurniture>.FindItemByID((uint)seat.hire_condition) is not { } needed) return null;

            uint lvl = RoomController.GetFurnitureData(Room, item.SeatFurInfo.Category, item.SeatFurInfo.Row).Lvl;
            // Looks at the seat's own piece, not at the whole room. Level 0 is never enough, even
            // if the needed row had level 0; with level 2 needed and level 1 present, the needed
            // piece's name is returned.
            return lvl > 0 && lvl >= needed.level ? null : needed.name;
        }

        tFurniture row = Table<tFurniture>.Get(item.ConfigId);
        // A missing piece is named before missing staff, so the player hears of one condition at a
        // time.
        if (Table<tFurniture>.FindItemByID((uint)row.hire_condition) is { } piece
            && !RoomController.HasHireFur(Room, (uint)piece.furniture_id, (uint)piece.level)) return piece.name;

        if (Table<tPropertyStaff>.FindItemByID((uint)row.hire_staffcondition) is { } staff
            && !RoomController.HasHireStaff(Room, (uint)staff.furniture_id, (uint)staff.level)) return staff.name;

        return null;
    }

    /// <summary>
    /// The event object comes from EventCollection and may hold the values of an earlier purchase,
    /// so its fields are filled in before it is sent.
    /// </summary>
    private void AnnouncePurchase(RoomFurItem item)
    {
        BuyFurEvent purchase = EventCollection.buyFurEvent;
        purchase.roomName = Room.RoomName;
        purchase.category = item.CategoryId;
        purchase.lvl = (uint)_buyLvl;
        purchase.index = item.Index;
        purchase.isGMBuy = false;
        EventEmitter.Emit(purchase);
    }

    private void FinishPurchase()
    {
        // Cleared before the check for a shown panel: if the panel was closed during the pause, a
        // flag left on would block purchases when it opens again.
        _uIRoomInfoView.Loaded?.IsBuyFur = false;
        if (!IsPanelShown) return;

        CommonSetFurInfoData();
        if (IsFuyBuyHandTip()) CommonSetHandPos();
        PointAtAddCompany();
    }
}
