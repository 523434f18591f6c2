/*
 * Decides which achievements can be claimed and pays out their rewards. A row is claimable once
 * its kind's counter reaches the row's first requirement and its id is not yet in takenTaskSet.
 * The counters and the taken ids live in the player's saved data, which the constructor fetches
 * before it starts the listeners that change them.
 */
namespace Wexo.Game;

/// <summary>Long-running goals. Each kind has one counter, which either adds up events or mirrors a total.</summary>
public sealed partial class AchiveModel : Model
{
    private const int MostRewardsPaid = 2;
    private const int ItemAward = 1;
    private const int CompanyAward = 2;

    public readonly AchiveData achiveData;

    /// <summary>
    /// Grouped once and handed out by GetTabAchieveTaskList without copying, so callers must not
    /// change the lists. A page without rows has no entry, and asking for it throws.
    /// </summary>
    private readonly Dictionary<uint, List<tAchieveTask>> _tabTaskList =
        Table<tAchieveTask>.TableValues.GroupBy(row => row.page).ToDictionary(tab => tab.Key, tab => tab.ToList());

    public AchiveModel(GamePlayer player)
        : base(player)
    {
        achiveData = player.PlayerData.AchiveData;
        // Must follow the assignment above, because the login day is counted at once and reads
        // achiveData.
        EnableAchieveListen();
    }

    public List<tAchieveTask> GetTabAchieveTaskList(uint tab) => _tabTaskList[tab];

    public int GetAchiveSaveCount(int taskType) => achiveData.taskSaveCount.GetValueOrDefault(taskType);

    public int GetTaskCompleteCount(tAchieveTask tAchiveTask) => tAchiveTask.taskRequire[0];

    public bool CheckAchiveTaskRewardTaken(uint id) => achiveData.takenTaskSet.Contains(id);

    public bool CheckAchiveTaskProgressComplete(uint taskId)
    {
        tAchieveTask row = Table<tAchieveTask>.Get(taskId);
        return GetAchiveSaveCount((int)row.taskType) >= GetTaskCompleteCount(row);
    }

    public bool IsClaimable(tAchieveTask row) => !CheckAchiveTaskRewardTaken(row.id) && CheckAchiveTaskProgressComplete(row.id);

    public bool HasAchieveTaskCanTakeReward() => Table<tAchieveTask>.TableValues.Any(IsClaimable);

    public void UpdateRedPointEvent()
    {
        EventCollection.AchieveRedPointEvent.count = HasAchieveTaskCanTakeReward() ? 1 : 0;
        EventEmitter.Emit(EventCollection.AchieveRedPointEvent);
    }

    /// <summary>Claims an achievement; each item comes in a popup of its own.</summary>
    public void TaskTaskReward(tAchieveTask tAchiveTask)
    {
        // Add returns false for an id already in the set, so a repeated claim ends here without
        // paying again.
        if (!achiveData.takenTaskSet.Add(tAchiveTask.id)) return;

        achiveData.SaveData();
        bool isCompany = tAchiveTask.companyId != 0;
        if (isCompany) GamePlayer.GetModel<CompanyModel>().ForceCompanyUnLockBySpeical([tAchiveTask.companyId], null, true);
        GameAnalytics.NewBusinessEvent("achievement_get",
            ("id", tAchiveTask.id), ("type", (int)tAchiveTask.taskType), ("awardtype", isCompany ? CompanyAward : ItemAward));
        // Zip stops at the shorter list and Take at two pairs: three ids with one count pay a
        // single item.
        foreach ((uint itemId, uint count) in tAchiveTask.rewardType.Zip(tAchiveTask.rewardNum).Take(MostRewardsPaid))
        {
            BagController.AddRewardAction(null);
            BagController.AddItem(EAddWay.Achive, itemId, count, EShowType.Popup);
        }

        // Committed only after the rewards are added, so that the claim and its goods are saved
        // together.
        achiveData.SaveData(true);
    }
}
