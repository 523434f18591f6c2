/*
 * Puts an employee on hold for a mishap and settles it afterwards. NotifyStaffEvent stores the
 * event and forces the waiting state. NotifyStaffEventFinish lets the helper go, resumes work or
 * ends the interrupted visit, and then thanks or complains. StaffEventId is kept after closing,
 * because the final words and mail still take their texts from StaffEvent.
 */
namespace Wexo.Game;

// A mishap that stops the employee, at its desk or on a seat, until a member of staff helps.
public sealed partial class EntityEmployee
{
    private const float ThanksAfterSeconds = 2;

    public uint StaffEventId { get; private set; }

    public tStaffEvent StaffEvent => Table<tStaffEvent>.Get(StaffEventId);

    public void NotifyStaffEvent(uint eventId)
    {
        StaffEventId = eventId;
        AddFlag(EntityFlag.staffEvent);
        ForceState(StateType.StaffWait);
    }

    /// <summary>
    /// The table is read only for showing, so the bubble can be hidden without a valid event id.
    /// </summary>
    public void SetStaffWaitPop(bool isActive, Action? cb) => bubbleMsg?.SetStaffWaitPop(isActive, isActive ? StaffEvent.icon : "", cb);

    public void SetStaffWaitPopFill(float value) => bubbleMsg?.SetStaffWaitPopFill(value);

    public void SetStaffExcutePop(bool isActive) => bubbleMsg?.SetStaffExcutePop(isActive);

    public void SetStaffExcutePopFill(float value) => bubbleMsg?.SetStaffExcutePopFill(value);

    public void NotifyStaffEventFinish(bool isSuccess)
    {
        CloseStaffEvent();
        uint roomId = ResumeAfterStaffEvent();
        if (isSuccess) ThankForHelp(StaffEvent, roomId);
        else ComplainOfNoHelp(StaffEvent, roomId);
    }

    /// <summary>Lets the helper go, if one came or is coming, and makes room for the next event.</summary>
    private void CloseStaffEvent()
    {
        // The helper's id is in the event info, so it is read before RemoveStaffEventInfo.
        if (StaffEventLogic.GetStaffEventInfo(UId) is { isExcute: true } info)
        {
            (PersonManager.GetEntityByUID(info.peUID) as EntityPE)?.NotifyReadyStaffEventFinish();
        }

        RemoveFlag(EntityFlag.staffEvent);
        StaffEventLogic.RemoveStaffEventInfo(UId);
    }

    /// <summary>Ends the visit that the event interrupted, and answers the id of its room or shop; 0 at the desk.</summary>
    private uint ResumeAfterStaffEvent()
    {
        if (HasSeat && Place is { } place)
        {
            // The walk is chosen first, from the seat's position; FinishPlaceVisit then resets the
            // place info.
            RiseAndWalkToPlaceDoor();
            FinishPlaceVisit();
            return (uint)place.RoomData.RoomConfig().room_index;
        }

        if (HasSeat && HasFlag(EntityFlag.onBeside))
        {
            RiseAndWalkToPayPoint();
            // Makes the next CaculateBesideCashTip skip the tip, once: that method clears the flag
            // as it reads it.
            _isIgnoreCashTip = true;
            EndBesideVisit();
            return BesideId;
        }

        DropLeg();
        DropErrands();
        ForceState(StateType.Work);
        return 0;
    }

    private void ThankForHelp(tStaffEvent config, uint roomId)
    {
        // A base of 10 and a RoomExpAdd of 3 give 30. A room without a company gives 0, and then
        // no income bubble shows.
        int exp = Rooms.GetRoomData(RoomName) is { CompanyId: not 0 } room ? (int)config.exp * Companies.RoomExpAdd(room, out _) : 0;
        if (exp > 0)
        {
            AddExpToTenant(exp, EAddWay.StaffEvent);
            ShowIncome(exp, PeopleIcons.Experience);
        }

        // Picked once, so the words spoken after two seconds match the mail posted now.
        uint thanks = Dice.Pick(config.successBubble);
        Later(ThanksAfterSeconds, () => Say(thanks));
        PostMail(config.bubbleTypeGood, thanks, roomId);
    }

    private void ComplainOfNoHelp(tStaffEvent config, uint roomId)
    {
        Comment(config.failBubble, config.bubbleTypeBad, roomId);
        string furniture = LanguageUtility.ToWords(Table<tFurnitureType>.Get(config.furnitureType).name);
        GameAnalytics.NewBusinessEvent(
            "stuffevent_fail", ("ID", config.furnitureType), ("name", furniture), ("totallv", BagController.GetStarNum()));
    }
}
