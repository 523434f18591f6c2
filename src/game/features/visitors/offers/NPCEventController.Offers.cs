/*
 * Fills the panel for one event and returns an Offer that holds the advert to play and what a yes
 * and a no do. Showing pays nothing: the payment waits in the offer until the controller calls
 * Take, with true if the player shared instead of watching. A gift or a skipped night ends with
 * SendAway, which makes the visitor leave, and a meeting with EndMeetingOffer, which sets its
 * timer going again.
 */
namespace Wexo.Game;

// What each event shows, and what it pays.
public sealed partial class NPCEventController
{
    private const string BatIcon = "icon_heiyeshizhe";
    private const string DayIcon = "icon_clock_day";
    private const string NightIcon = "icon_clock_night";

    private static FloorModel _floorModel => GamePlayer.GetModel<FloorModel>();

    private static CompanyModel _companyModel => GamePlayer.GetModel<CompanyModel>();

    private static NPCEventModel _nPCEventModel => GamePlayer.GetModel<NPCEventModel>();

    private static TaskModel _taskModel => GamePlayer.GetModel<TaskModel>();

    /// <summary>
    /// Takes the first meeting room found among the places, and gives 0 if there is none.
    /// </summary>
    public static int GetMeetingRoomBuff() =>
        PlaceManager.Places.FirstOrDefault(place => RoomController.IsMeetingRoom(place.RoomData)) is { } room
            ? _floorModel.GetFurAddExp(room.RoomData.RoomName)
            : 0;

    /// <summary>
    /// Counts no employees: it is the desk need of the first configured room that needs any. Needs
    /// of 0, 4 and 6 give 4, and no such room gives 0.
    /// </summary>
    public static int GetStaffCount() =>
        _floorModel.Data.DicRoomData.Values.Where(room => room.HasConfig).Select(room => (int)room.RoomConfig().deskNeed)
            .FirstOrDefault(need => need > 0);

    /// <summary>The last of the visitor's star thresholds that the player has reached, or else the first.</summary>
    public static int GetRewardIndex(uint id) =>
        Math.Max(0, Array.FindLastIndex(Table<tAD>.FindItemByID(id)?.rewardChange ?? [], stars => BagController.GetStarNum() >= stars));

    /// <summary>A visitor's gift: of cash so many rents, of anything else so many, and never more than its limit.</summary>
    public static uint GiftAmount(tAD visitor, int maxRent)
    {
        // Held as a long, so that the product with the rent is clamped before it is cut to a uint.
        // A reward of 20 at a rent of 500 makes 10000, and a limit of 8000 brings it down to 8000.
        long amount = visitor.eventReward[GetRewardIndex(visitor.id)];
        return (uint)Math.Clamp(visitor.rewardType == ItemId.Cash ? amount * maxRent : amount, 0, visitor.limit);
    }

    /// <summary>
    /// Only the bat is asked to perform before it goes; the others walk back at once.
    /// </summary>
    private static void SendAway(uint eventId)
    {
        (EventCollection.NPCAwayEvent.eventId, EventCollection.NPCAwayEvent.doAnima) = (eventId, eventId == VisitorId.Bat);
        EventEmitter.Emit(EventCollection.NPCAwayEvent);
    }

    private static bool IsMoney(uint item) => item is ItemId.Cash or ItemId.Diamond;

    private static void PayGift(tAD visitor, uint amount, bool isShared)
    {
        var item = (uint)visitor.rewardType;
        if (item == ItemId.CompanyExp) _companyModel.AddExp(visitor.eventReward[GetRewardIndex(visitor.id)], EAddWay.ADMeeting);
        else if (item == ItemId.Manual && !isShared) BagController.AddItem(EAddWay.AD, item, amount, EShowType.Popup);
        else BagController.AddItem(EAddWay.AD, item, amount, EShowType.FlyIcon, isShared && IsMoney(item) ? default : Input.Position);
        SendAway(visitor.id);
    }

    private Offer ShowMeeting()
    {
        // Worked out once, when the panel opens, so that the label and the payment start from the
        // same figure. A buff of 30 with 4 desks shows +120.
        int experience = GetMeetingRoomBuff() * GetStaffCount();
        Panel.expTxt.Text = $"+{experience}";
        // Both a yes and a no withdraw the offer, since the meeting timer rests until then.
        return new Offer(MeetingAdvert, Hold, NpcEventMgr.EndMeetingOffer, LocksButton: true);

        void Hold(bool isShared)
        {
            _companyModel.AddExpByNum(experience * (int)(tGlobal.Value(GlobalId.MeetingOfferExpPercent) / 100));
            NpcEventMgr.EndMeetingOffer();
        }
    }

    private Offer ShowNightSkip()
    {
        ShowSpeaker(BatIcon, OfferTexts.BatOffer, accept: OfferTexts.SkipNight, decline: OfferTexts.StayUp);
        Panel.efficiency.Text = Panel.rewardNum.Text = LanguageUtility.ToWords(OfferTexts.SkipNight);
        Panel.efficiencyIcon.Sprite = Panel.GetSprite(DayIcon);
        Panel.rewardIcon.Sprite = Panel.GetSprite(NightIcon);
        // With no Decline a no just closes the panel, and the bat stays on the pavement where it
        // can be tapped again.
        return new Offer(NightAdvert, Skip, Decline: null, LocksButton: true);

        static void Skip(bool isShared)
        {
            GameTimeManager.skipTheNightAway();
            SendAway(VisitorId.Bat);
        }
    }

    private Offer ShowGift(tAD visitor)
    {
        var item = (uint)visitor.rewardType;
        // Fixed at opening and captured by the payment, so items for the bag are paid as shown
        // even if the rent changes meanwhile.
        uint amount = GiftAmount(visitor, _floorModel.GetMaxRent());
        // Only changes the word on the button; the way to the payment stays the same.
        bool isFree = IsMoney(item) && _nPCEventModel.NPCEventData.cashFirst == 0;
        ShowSpeaker(
            visitor.eventIcon, visitor.eventName, accept: isFree ? OfferTexts.Free : CommonTexts.Claim,
            decline: IsMoney(item) ? OfferTexts.DeclineCash : OfferTexts.Decline);
        Panel.rewardIcon.Sprite = Panel.efficiencyIcon.Sprite = Panel.GetSprite(Table<tItem>.Get(item).icon);
        Panel.rewardNum.Text = $"+{amount}";
        Panel.efficiency.Text = item == ItemId.Cash
            ? LanguageUtility.Format(OfferTexts.Rent, _floorModel.GetMaxRent())
            : LanguageUtility.Format(OfferTexts.Held, BagController.GetItemCount(item));
        // Diamonds share the cash advert, but PaysCash is set for cash alone, because Accept holds
        // that gift against the cash limit.
        return new Offer(
            IsMoney(item) ? CashAdvert : MeetingAdvert, isShared => PayGift(visitor, amount, isShared), () => SendAway(visitor.id),
            PaysCash: item == ItemId.Cash);
    }

    private void ShowSpeaker(string portrait, uint words, uint accept, uint decline)
    {
        Panel.avatar.Sprite = Panel.GetSprite(portrait);
        Panel.eventDesc.Text = LanguageUtility.ToWords(words);
        Panel.txSure.Text = LanguageUtility.ToWords(accept);
        Panel.txNo.Text = LanguageUtility.ToWords(decline);
    }
}
