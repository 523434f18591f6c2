namespace Wexo.Game;

// Hands waiting confidences to employees in the tower, a few a day and spaced out. Idle until Init is called.
public sealed partial class TreeHoldModel
{
    private readonly uint _spacing = tGlobal.Value(GlobalId.ConfidenceSpacing);
    private readonly uint _dailyLimit = tGlobal.Value(GlobalId.ConfidencesPerDay);
    private readonly HashSet<(uint Company, uint Desk)> _boundSeats = [];
    private readonly List<uint> _running = [];
    private readonly HashSet<uint> _pendingRemovals = [];

    /// <summary>Real seconds since start after which the next confidence may be handed out.</summary>
    private float coolTime;

    /// <summary>Confidences handed out today.</summary>
    private int triggerCount;
    private bool isInit;

    public void Init()
    {
        isInit = true;
        RestartSpacing();
        InitTreeHoleDecoration();
    }

    /// <summary>Called once a second.</summary>
    public void OnUpdate()
    {
        if (!isInit) return;

        if (Data.ListWait.Count > 0 && !IsLock()) HandOutNext();
        if (_pendingRemovals.Count > 0)
        {
            Data.ListWait.RemoveAll(_pendingRemovals.Contains);
            _pendingRemovals.Clear();
            Data.SaveData();
        }

        RefreshRedPointState();
    }

    /// <summary>A true answer restarts the spacing.</summary>
    public bool IsCanTrigger()
    {
        if (triggerCount >= _dailyLimit || coolTime >= TimerMgr.RealtimeSinceStartup) return false;

        RestartSpacing();
        return true;
    }

    public bool IsLock() => !IsCanTrigger() || _running.Count > 0;

    /// <summary>Gives the confidence to the first of its employee's seats that holds none.</summary>
    public bool AddCondition(tTreeholeCondition condition)
    {
        foreach (EnterpriseData company in player.PlayerData.CompanyData.DicCompanyData.Values.Where(company => company.Id != 0))
        {
            foreach (EmployeeData seat in company.ListComployee)
            {
                if (seat.EmployeeId != condition.characterPrefab || !_boundSeats.Add((company.Id, seat.FurIndex))) continue;

                _running.Add(condition.id);
                triggerCount++;
                PersonManager.NotifyTreeHold(company.Id, seat.FurIndex, condition.id);
                return true;
            }
        }

        return false;
    }

    public void FinishCondition(uint conditionId, uint companyId, uint furIndex)
    {
        Unbind(conditionId, companyId, furIndex);
        _pendingRemovals.Add(conditionId);
        if (!Data.ListCondtion.Contains(conditionId)) Data.SetCondition(conditionId);
        Data.SetTriggerCount(Data.TriggerCount + 1);
    }

    /// <summary>The employee left with the confidence untold, which therefore does not count for the day.</summary>
    public void RemoveExcute(uint conditionId, uint companyId, uint furIndex)
    {
        Unbind(conditionId, companyId, furIndex);
        triggerCount--;
    }

    // No game event queues a confidence through these.
    public void CommonCondtion(ETreeHoldType type, uint objectId) { }

    public void UpdateCondition(ETreeHoldType type, uint objectId) { }

    public void OnUpdateNoneCondtion() { }

    private void RestartSpacing() => coolTime = TimerMgr.RealtimeSinceStartup + _spacing;

    private void HandOutNext()
    {
        uint id = Data.ListWait[0];
        Data.RemoveConditionIdFromWait(id);
        if (Table<tTreeholeCondition>.FindItemByID(id) is { } condition && !AddCondition(condition)) Data.SetConditionIdToWait(id);
    }

    private void Unbind(uint conditionId, uint companyId, uint furIndex)
    {
        _boundSeats.Remove((companyId, furIndex));
        _running.Remove(conditionId);
    }
}
