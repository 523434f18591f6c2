/*
 * Raises the friendship of collected employees and records which of their awards were taken.
 * AddFriendExp stores the gain first and then adds levels one by one while the record's experience
 * reaches the current threshold.
 */
namespace Wexo.Game;

public sealed partial class CompanyModel
{
    /// <summary>Adds friendship, which may pass several levels at once.</summary>
    public void AddFriendExp(uint id, uint val, bool isSave)
    {
        if (GetEmployeeData(id) is not { } employee || employee.IsMaxFriendLvl()) return;

        uint oldLvl = employee.FriendLvl;
        // Summed in long so that a large val cannot wrap around, then capped at the top level's
        // threshold.
        Data.AddFriendExp(id, (uint)Math.Min((long)employee.FriendExp + val, employee.GetTopLvlMaxExp()), isSave);
        // Both tests read the record again, so AddFriendLvl must show in it for the loop to end.
        while (!employee.IsMaxFriendLvl() && employee.FriendExp >= employee.GetLvlMaxExp())
        {
            Data.AddFriendLvl(id, employee.FriendLvl + 1, isSave);
            ReportFriendship("employee_up", employee);
        }

        if (employee.FriendLvl > oldLvl) EventEmitter.Emit(EventCollection.RefreshEmployeeFriendLvlEvent);
    }

    public void SetFriendAwardState(uint employeeId, uint awardLvl)
    {
        // An award level already on the list is ignored, so it is stored and reported once.
        if (GetEmployeeData(employeeId) is not { } employee || employee.ListFriendAward.Contains(awardLvl)) return;

        Data.SetFriendAwardState(employeeId, awardLvl);
        ReportFriendship("employee_rewardget", employee);
    }

    /// <summary>An unlocked employee has a story that the player has not read.</summary>
    public bool EmployeeHasAward(EmployeeCollectData record) =>
        record.GetTime != 0 && Table<tEmployee>.FindItemByID(record.Id)?.GetGift().Values.Any(IsUnreadStory) == true;

    /// <summary>
    /// The second entry is the story's id; gifts of another type or with fewer entries do not
    /// count.
    /// </summary>
    private static bool IsUnreadStory(int[] gift) =>
        gift is [(int)EnumDefine.FriendGiftType.Story, int story, ..]
        && !GamePlayer.GetModel<TreeHoldModel>().HasRecordStoryRead((uint)story);

    private static void ReportFriendship(string eventName, EmployeeCollectData employee) =>
        GameAnalytics.NewBusinessEvent(eventName, ("ID", employee.Id), ("LV", employee.FriendLvl), GameAnalytics.OnlineTimes);
}
