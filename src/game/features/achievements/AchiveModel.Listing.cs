namespace Wexo.Game;

// Which achievements a tab shows, and in which order.
public sealed partial class AchiveModel
{
    private const int MostOpenRows = 10;
    private const int MostOpenOfKind = 4;

    /// <summary>From 0 to 1.</summary>
    public float GetProgress(tAchieveTask row) => Maths.Clamp01((float)GetAchiveSaveCount((int)row.taskType) / GetTaskCompleteCount(row));

    /// <summary>All that can be claimed, then a choice of those in progress, the nearest first, then all that were claimed.</summary>
    public List<tAchieveTask> GetShownRows(uint tab)
    {
        List<tAchieveTask> rows = GetTabAchieveTaskList(tab);
        List<tAchieveTask> claimable = rows.FindAll(IsClaimable);
        List<tAchieveTask> taken = rows.FindAll(row => CheckAchiveTaskRewardTaken(row.id));
        List<tAchieveTask> open = [.. rows.Except(claimable).Except(taken)];

        HashSet<tAchieveTask> firstOfKind = [.. open.GroupBy(row => row.taskType).SelectMany(kind => kind.Take(MostOpenOfKind))];
        List<tAchieveTask> chosen = [.. open.Where(firstOfKind.Contains).Take(MostOpenRows)];
        if (claimable.Count + chosen.Count < MostOpenRows) chosen = [.. chosen.Union(open).Take(MostOpenRows)];

        return [.. claimable.OrderBy(row => row.id), .. chosen.OrderByDescending(GetProgress), .. taken];
    }
}
