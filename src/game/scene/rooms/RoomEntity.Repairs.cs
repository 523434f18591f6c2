namespace Wexo.Game;

// The countdown of a repair or a cleaning.
public sealed partial class RoomEntity
{
    private const int DirtPoints = 3;

    private float _repairTotalTime;

    /// <summary>In a repair the time left; in a cleaning the time spent on the present dirt point.</summary>
    private float _repairTime;
    private float _speed;
    private float _singleCleanTotalTime;
    private int _cleanCount;
    private bool _isCleanContinue;
    private bool _isManul;
    private Action? _actRepair;

    public bool IsActiveRepair { get; private set; }

    /// <summary>The player is holding the repair marker.</summary>
    public bool IsManualRep { get; set; }

    private float WorkThisFrame => Clock.Delta * Math.Max(_speed, 1);

    public void ActiveRepairManul(float totalTime)
    {
        ActiveRepair(totalTime, 0, null);
        _isManul = true;
    }

    public void ActiveRepair(float totalTime, float speed, Action? callback)
    {
        _repairTotalTime = _repairTime = totalTime;
        (_speed, _actRepair) = (speed, callback);
        _isComplaint = _isManul = false;
        IsActiveRepair = true;
    }

    /// <summary>The time runs only from each <see cref="ContinueCleanTimer"/> until that dirt point is gone.</summary>
    public void ActiveClean(float speed, Action? callback)
    {
        _singleCleanTotalTime = tGlobal.Value(GlobalId.CleanSeconds);
        ActiveRepair(DirtPoints * _singleCleanTotalTime, speed, callback);
        (_repairTime, _cleanCount, _isCleanContinue) = (0, 0, false);
        ShowAllDirt();
    }

    public void ContinueCleanTimer() => _isCleanContinue = true;

    public void PauseCleanTimer() => _isCleanContinue = false;

    /// <summary>The fixer or cleaner has gone before finishing. A repair by hand runs on.</summary>
    public void CancelStaffRepair()
    {
        if (_isManul) return;
        (IsActiveRepair, _actRepair) = (false, null);
        ShowAllDirt();
    }

    public void CommonRepairFinish(bool isPE)
    {
        _isManul = IsActiveRepair = false;
        GamePlayer.GetModel<FloorModel>().FixBrokenRoomComplete(RoomData.RoomName);

        // The dirt is hidden as a whole by now; the next mess is to have all its points.
        ShowAllDirt();
        _actRepair?.Invoke();

        uint mainTask = GamePlayer.GetModel<TaskModel>().GetCurrentMainTaskId();
        GameAnalytics.NewBusinessEvent(
            "roomevent_success", ("ID", RoomData.RoomConfig().id), ("taskprogress", mainTask), ("dealtime", _isComplaint.ToString()),
            ("dealWay", isPE.ToString()));
    }

    private void ShowAllDirt()
    {
        foreach (Node point in _transDirtyPoint.Children) point.Active = true;
    }

    private void LoopRepairLogic()
    {
        if (!IsActiveRepair) return;

        if (_isManul || !RoomData.IsDirty) Repair();
        else if (_isCleanContinue) Clean();
    }

    private void Repair()
    {
        _repairTime -= WorkThisFrame;
        ImgRepair.FillAmount = (_repairTotalTime - _repairTime) / _repairTotalTime;
        if (_repairTime <= 0) CommonRepairFinish(!_isManul);
    }

    private void Clean()
    {
        _repairTime += WorkThisFrame;
        ImgRepair.FillAmount = (_repairTime + (_singleCleanTotalTime * _cleanCount)) / _repairTotalTime;
        if (_repairTime < _singleCleanTotalTime) return;

        _transDirtyPoint.Children[_cleanCount++].Active = false;
        (_repairTime, _isCleanContinue) = (0, false);
        bool isAllFinish = _cleanCount == DirtPoints;
        if (isAllFinish) CommonRepairFinish(isPE: true);

        var finish = EventCollection.RoomSingleCleanFinish;
        (finish.roomName, finish.isAllFinish) = (RoomData.RoomName, isAllFinish);
        EventEmitter.Emit(finish);
    }
}
