/*
 * A one-second ticker reads the current mission's status and takes at most one branch per tick:
 * trigger, bring the visitor, show the finished bubble, or send the visitor away and enable the
 * next mission. Accepting and completing are not done here; the ticker only reacts to those
 * statuses. Init starts the ticker once and marks the scene as loaded, and OnRelease clears the
 * scene flags, so the ticker idles until the next Init.
 */
namespace Wexo.Game;

/// <summary>Moves the chain of story missions on once a second, and brings and sends away their visitors.</summary>
public static class SpecialMissionMgr
{
    private const int TowerProperty = 1;

    private static bool _initDone;
    private static bool _sceneLoaded;

    /// <summary>The mission's visitor has been made in this scene.</summary>
    private static bool _createEntity;

    private static SpecialMissionModel _specialMissionModel = null!;

    private static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    public static void Init()
    {
        _sceneLoaded = true;
        // Later calls only raise the scene flag above; a second ticker would run every step twice
        // a second.
        if (_initDone) return;

        _initDone = true;
        _specialMissionModel = GamePlayer.GetModel<SpecialMissionModel>();
        // Mission id 0 means that none was ever enabled. A saved mission keeps its id and status
        // and carries on.
        if (_specialMissionModel.GetCurMissionId() == 0 && !_specialMissionModel.AllMissionFinish())
            _specialMissionModel.EnableNextMission();

        _specialMissionModel.EnableConditionTask();
        TimerMgr.StartTimeTick(1, null, _ => UpdateMission(), null, int.MaxValue, interval: 1);
    }

    /// <summary>
    /// Forgetting the visitor makes a later tick create it again if the mission is still triggered
    /// or accepted.
    /// </summary>
    public static void OnRelease() => _sceneLoaded = _createEntity = false;

    public static bool CheckTaskComplete(uint missionId)
    {
        uint condition = Table<tSpecialMission>.Get(missionId).condition;
        Tasks.RefreshHiddenTask(condition);
        return Tasks.IsFinishTask(condition);
    }

    private static void UpdateMission()
    {
        // Missions advance only in a building of the tower type. The completion time is a clock
        // time, so the wait itself runs on elsewhere.
        if (!_sceneLoaded || Table<tProperty>.Get(GamePlayer.GetModel<FloorModel>().Data.BuildingId).type != TowerProperty) return;

        switch (_specialMissionModel.GetCurMissionStatus())
        {
            case E_SpecialMissionStatus.WAITING when CheckTaskComplete(_specialMissionModel.GetCurMissionId()):
                _specialMissionModel.TriggerCurMission();
                break;
            // Stands before the case for an expired wait, so the visitor exists before its bubble
            // changes. After a restart with the wait already over, one tick brings the visitor and
            // the next shows the bubble.
            case E_SpecialMissionStatus.TRIGGERED or E_SpecialMissionStatus.ACCEPT when !_createEntity:
                BringVisitor();
                break;
            // Repeats each second, since the status stays ACCEPT until the player collects.
            case E_SpecialMissionStatus.ACCEPT when _specialMissionModel.GetMissionCompleteLeftTime() < 0:
                PersonManager.NotifySPNPCRefreshBubble((int)E_SpecialMissionStatus.COMPLETE);
                break;
            case E_SpecialMissionStatus.COMPLETE:
                // False when the scene was reloaded after completion: no visitor was made, so
                // there is none to dismiss or report.
                if (_createEntity) SendVisitorAway();
                EnableNextIfDue();
                break;
        }
    }

    private static void BringVisitor()
    {
        PersonManager.CreateSpecialMissionNPC(_specialMissionModel.Mission.NPC);
        _createEntity = true;
        GameAnalytics.NewBusinessEvent("spevent_on", ("ID", _specialMissionModel.GetCurMissionId()), GameAnalytics.OnlineTimes);
    }

    private static void SendVisitorAway()
    {
        PersonManager.SetSpecialMissionNPCLeave();
        _createEntity = false;
        GameAnalytics.NewBusinessEvent(
            "spevent_success", ("ID", _specialMissionModel.GetCurMissionId()), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);
    }

    private static void EnableNextIfDue()
    {
        bool isDue = _specialMissionModel.IsMissionIntervalTimePass();
        // The next mission waits for the pause of 600 seconds after completion and for the old
        // visitor to be gone from the scene.
        if (!isDue || PersonManager.CheckSPNpcInScene() || _specialMissionModel.AllMissionFinish()) return;

        _specialMissionModel.EnableNextMission();
        _specialMissionModel.EnableConditionTask();
    }
}
