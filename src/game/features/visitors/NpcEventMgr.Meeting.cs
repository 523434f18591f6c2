/*
 * Offers an extra meeting from a repeating timer that tests the conditions at each tick. An offer
 * spends one of the day's runs and pauses the timer, and EndMeetingOffer withdraws it and lets the
 * timer go on.
 */
using static Wexo.Framework.DateTimeExtensions;

namespace Wexo.Game;

// The offer of an extra meeting. Its timer rests while the offer stands.
public static partial class NpcEventMgr
{
    private static long _meetingTimer;

    public static void StartMeetingTimer()
    {
        // A timer id of 0 means none, so a second call cannot start another timer beside the
        // first.
        if (_meetingTimer != 0) return;

        var minutes = tGlobal.List(GlobalId.MeetingOfferMinutes);
        // Drawn once per timer: minutes of 5 and 10 give bounds of 300 and 600 seconds, and the
        // result then spaces all its ticks.
        int seconds = Dice.Range((int)minutes[0] * SecondsPerMinute, (int)minutes[1] * SecondsPerMinute);
        _meetingTimer = TimerMgr.StartTimeTick(0, null, OfferMeeting, null, int.MaxValue, seconds).TickId;
    }

    public static void ReStartMeetingTimer() => TimerMgr.RecoverTicker(_meetingTimer);

    /// <summary>Withdraws the offer, if there is one, and waits for the next.</summary>
    public static void EndMeetingOffer()
    {
        AnnounceMeeting(isShowed: false);
        ReStartMeetingTimer();
    }

    private static bool MeetingRoomUnlock() => _floorModel.Data.DicRoomData.Values.Any(room =>
        room is { HasConfig: true, IsBuilt: true } && RoomController.IsMeetingRoom(room) && _floorModel.GetFurAddExp(room.RoomName) > 0);

    private static void OfferMeeting(TickInfoBase _)
    {
        var hours = tGlobal.List(GlobalId.MeetingOfferHours);
        long hour = GameTimeManager.GetCurrGameTime()[0];
        // Both hours count: with 9 and 18, hour 18 still passes and 19 does not. A refused tick
        // spends no run.
        if (!MeetingRoomUnlock() || hour < hours[0] || hour > hours[1]) return;
        if (!HasRunsLeft(VisitorId.Meeting) || !tGlobal.List(GlobalId.MeetingOfferTowers).Any(id => id == _floorModel.Data.BuildingId)) return;

        AnnounceMeeting(isShowed: true);
        _nPCEventModel.SetEventTimes(VisitorId.Meeting);
        TimerMgr.PauseTicker(_meetingTimer);
    }

    private static void AnnounceMeeting(bool isShowed)
    {
        EventCollection.MeetingEvent.isShowed = isShowed;
        EventEmitter.Emit(EventCollection.MeetingEvent);
    }
}
