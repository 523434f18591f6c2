/*
 * Takes the visitor along one path in and out, with the flag set by StartPath telling OnPathEnd
 * which walk ended. Arrival shows the mission's status in the bubble; leaving removes the entity.
 * _reachPos keeps the bubble from changing during a walk.
 */
namespace Wexo.Game;

/// <summary>The visitor who brings a special mission: walks in, waits under its bubble, and walks out again.</summary>
public sealed class EntitySPNPC : EntityPerson
{
    private bool _reachPos;

    public override void OnInit()
    {
        CommonEntityPersonInit();
        AllocFreeBubble();
        bubbleMsg?.SetSPClickEvent(() => ControllerManager.OpenSystem(SystemEntry.SystemEntry_SpecialMission));
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Path());

    public override void OnPathEnd()
    {
        if (RemoveFlag(EntityFlag.SPNPCPathIn)) NotifyReachPos();
        else if (RemoveFlag(EntityFlag.SPNPCPathOut)) NotifyReachLeavePos();
    }

    public void NotifyStartPathIn() => StartPath(EntityFlag.SPNPCPathIn);

    public void NotifyStartPathOut() => StartPath(EntityFlag.SPNPCPathOut);

    public void NotifyReachPos()
    {
        _reachPos = true;
        SetState(StateType.Idle);
        var missions = GamePlayer.GetModel<SpecialMissionModel>();
        E_SpecialMissionStatus status = missions.GetCurMissionStatus();
        // An accepted mission past its time shows as COMPLETE: -1 left does so, 0 still shows
        // ACCEPT.
        bool isDue = status == E_SpecialMissionStatus.ACCEPT && missions.GetMissionCompleteLeftTime() < 0;
        NotifyRefreshBubble((int)(isDue ? E_SpecialMissionStatus.COMPLETE : status));
    }

    public void NotifyRefreshBubble(int status)
    {
        // A status that comes during a walk is dropped; NotifyReachPos reads the current one on
        // arrival.
        if (_reachPos) bubbleMsg?.ShowSPBubble((E_SpecialMissionStatus)status);
    }

    public void NotifyReachLeavePos() => PersonManager.RemoveEntity(this);

    private void StartPath(EntityFlag way)
    {
        _reachPos = false;
        RemoveFlags(EntityFlag.SPNPCPathIn, EntityFlag.SPNPCPathOut);
        AddFlag(way);
        ForceState(StateType.Path, (int)EStorePath.SPPath);
    }
}
