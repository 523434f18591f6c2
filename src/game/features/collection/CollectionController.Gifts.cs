/*
 * Lets the player choose a gift from the bag and give it to one employee. OnGiftSendViewEvent
 * stores the employee before it opens the view, DispalyGiftSend picks a first gift and draws the
 * rows, and a click on a row moves the selection. SendGift checks that the gift can be given, and
 * Give spends it, adds the experience and announces the change through events.
 */
namespace Wexo.Game;

// Giving an employee a gift from the bag, for their friendship.
public sealed partial class CollectionController
{
    private uint _sendGiftTargetEmployeeId;
    /// <summary>
    /// The item id of the gift, as the bag counts it, not its place in the list.
    /// </summary>
    private uint _selectGiftId;

    /// <summary>The gift rows made so far, by their row.</summary>
    private readonly Dictionary<Node, FriendGiftItem> _dicFriendGiftItem = new(4);

    private void WireGiftSend(UIGiftSendView view)
    {
        view.BtnClose.OnClick(() => _uIGiftSendView.Hide(), Sounds.PanelCloses);
        view.BtnSend.OnClick(SendGift);
    }

    private void OnGiftSendViewEvent(GiftSendViewEvent request)
    {
        _sendGiftTargetEmployeeId = request.employeeId;
        _uIGiftSendView.ShowLocked(DispalyGiftSend);
    }

    /// <summary>Selects the last gift that the player holds, or else the first.</summary>
    private void DispalyGiftSend(UIGiftSendView view)
    {
        tEmployeeGift[] gifts = [.. Table<tEmployeeGift>.TableValues];
        // FindLastIndex gives -1 when no gift is held, and Max turns that into row 0. With counts
        // 2, 0, 1, 0 it picks row 2. The gift table must not be empty.
        int selected = Math.Max(0, Array.FindLastIndex(gifts, gift => BagController.GetItemCount(gift.item) != 0));
        _selectGiftId = gifts[selected].item;
        _dicFriendGiftItem.Clear();
        view.Scroll.Show<FriendGiftItem>(gifts.Length, (row, index) => RefreshGiftItem(view, row, gifts[index]));
        view.Scroll.ScrollTo(selected);
    }

    private void RefreshGiftItem(View view, FriendGiftItem row, tEmployeeGift gift)
    {
        // Keyed by the row's node, so a row filled again for another gift replaces its entry
        // instead of leaving a stale one.
        _dicFriendGiftItem[row.Root] = row;
        row.Id = gift.item;
        uint held = BagController.GetItemCount(gift.item);
        row.TmpName.Text = LanguageUtility.ToWords(gift.name);
        row.TmpAddVal.Text = $"+{gift.property}";
        row.TmpNum.Text = LanguageUtility.Format(CollectionTexts.GiftsHeld, $"<color={(held == 0 ? TextColours.Bad : "#43863a")}>{held}</color>");
        if (Table<tItem>.Get(gift.item).icon is { Length: > 0 } icon) row.ImgIcon.Sprite = view.GetSprite(icon);
        row.ObjSelect.Active = gift.item == _selectGiftId;
        row.BtnClick.OnClick(() => SelectGiftItem(row.Id));
    }

    private void SelectGiftItem(uint id)
    {
        _selectGiftId = id;
        foreach (FriendGiftItem item in _dicFriendGiftItem.Values) item.ObjSelect.Active = item.Id == id;
    }

    private void SendGift()
    {
        if (!_uIGiftSendView.IsShown || Companies.GetEmployeeData(_sendGiftTargetEmployeeId) is not { } friend) return;

        // Both refusals come before Give, so neither of them spends a gift.
        if (BagController.GetItemCount(_selectGiftId) == 0) Tips.ShowTips(CollectionTexts.NoGift);
        else if (friend.IsMaxFriendLvl()) Tips.ShowTips(CollectionTexts.FriendshipAtTop);
        else Give(friend, BagController.GetEmployeeGiftConfig(_selectGiftId)!);
    }

    private void Give(EmployeeCollectData friend, tEmployeeGift gift)
    {
        BagController.TryPurchase(EPurchaseWay.GiftToEmpolyee, gift.item, 1);
        // Read before the experience is added, so that the event carries the level on both sides
        // of the gift, such as 2 and 3.
        uint lastLvl = friend.FriendLvl;
        Companies.AddFriendExp(friend.Id, (uint)gift.property, isSave: true);

        FriendExpAniEvent growth = EventCollection.FriendExpAniEvent;
        (growth.employeeId, growth.lastLvl, growth.currentLvl) = (friend.Id, lastLvl, friend.FriendLvl);
        EventEmitter.Emit(growth);
        EventCollection.RefreshEmployeeRedDotEvent.employeeId = friend.Id;
        EventEmitter.Emit(EventCollection.RefreshEmployeeRedDotEvent);
        _uIGiftSendView.Hide();

        ActivityModel.Report(ActivityId.Gift);
        EventEmitter.Emit(EventCollection.GiftSendEvent);
        GameAnalytics.NewBusinessEvent(
            "gift_give", ("employeeID", friend.Id), ("presentID", gift.item), ("LV", friend.FriendLvl), GameAnalytics.OnlineTimes);
    }
}
