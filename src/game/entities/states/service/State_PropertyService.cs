/*
 * Starts the work on a room and ends the service when it is done or no longer needed. Enter
 * settles the time and starts the repair or cleaning; a repair ends through its callback or
 * OnUpdate. A cleaner only begins here, since the next OnUpdate sends it on to its first cleaning
 * position.
 */
namespace Wexo.Game;

/// <summary>A fixer repairs a room, or a cleaner starts on one.</summary>
public sealed class State_PropertyService() : PersonState<EntityProperty>(StateType.PropertyService)
{
    private const float ShortestService = 3;

    private bool _isManulFix;
    private bool _isCleanGuide;

    private static FloorModel Floor => GamePlayer.GetModel<FloorModel>();

    public override void OnUpdate(float dt)
    {
        if (!Person.HasFlag(EntityFlag.propertyService)) return;
        if (_isManulFix || !Person.IsServiceNeeded) Person.EndService();
        else if (Person.IsCleanService) Person.DoorToCleanPos1();
    }

    public void CommonBrokenFinish()
    {
        // The room may call back after the person has moved on, hence the test for the current
        // state.
        if (Person.CurState == this && !Person.IsCleanService) Person.EndService();
    }

    protected override void Enter()
    {
        Person.PlayAni(EPersonAni.repair);
        (_isManulFix, _isCleanGuide) = (false, false);
        // Nothing is started for a service no longer needed; the next OnUpdate ends it.
        if (!Person.IsServiceNeeded || Person.ServiceRoom is not { } room) return;

        // Called for a cleaning too, though only a repair uses the time, because the call also
        // sets _isCleanGuide.
        float totalTime = MathF.Max(TakeServiceTime(room.RoomData.RoomName), ShortestService);
        if (room.IsActiveRepair)
        {
            // The room is already under repair, so the next OnUpdate ends the service without
            // starting a second one.
            _isManulFix = true;
            Person.Say(PeopleTexts.AlreadyBeingRepaired);
            return;
        }

        Person.HasStartedWork = true;
        if (Person.IsCleanService) room.ActiveClean(Person.WorkSpeed, OnCleaned);
        else room.ActiveRepair(totalTime, Person.WorkSpeed, CommonBrokenFinish);
    }

    protected override void Exit()
    {
        // A cleaner leaves this state with its service still going on, so only a repair is
        // cleared.
        if (!Person.IsCleanService) Person.NotifyClearService();
    }

    /// <summary>The tutorial's first repair and first cleaning have a time of their own.</summary>
    private float TakeServiceTime(string roomName)
    {
        uint guided = Floor.TakeGuidedServiceTime(Person.IsCleanService, roomName);
        _isCleanGuide = Person.IsCleanService && guided != 0;
        // A guided time of 0 means there is none. A guided 2 is returned as 2, and Enter then
        // raises it to 3.
        return guided != 0 ? guided : tGlobal.Value(Person.IsCleanService ? GlobalId.CleanSeconds : GlobalId.RepairSeconds);
    }

    private void OnCleaned()
    {
        if (!_isCleanGuide) return;
        foreach (RoomData room in Floor.Data.DicRoomData.Values) room.UseCount = 0;
    }
}
