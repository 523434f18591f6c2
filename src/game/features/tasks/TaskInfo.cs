namespace Wexo.Game;

/// <summary>Turns a running task into what the player reads, and where the player is sent.</summary>
public static partial class TaskInfo
{
    /// <summary>The jump that is under way was asked for by a task. Whoever answers it clears this.</summary>
    public static bool TaskJump { get; set; }

    private static readonly string[] _companyRank = ["D", "C", "B", "A", "S", "SS", "SSS"];

    /// <summary>The letters of a company grade, counted from 0.</summary>
    public static string GetRank(int lvl) => _companyRank[lvl];

    public static string FormatTaskName(TaskBase task) => LanguageUtility.Format(task.Config.taskCopy, TitleValues(task.Config));

    /// <summary>Cash and diamonds fly from the pointer to their counters; any other item comes in a popup.</summary>
    public static void GrantReward(uint itemId, uint count) => BagController.AddItem(
        EAddWay.Task, itemId, count, itemId is ItemId.Cash or ItemId.Diamond ? EShowType.FlyIcon : EShowType.Popup, Input.Position);

    /// <summary>
    /// Pays a task claimed on the board, then finishes it. Cash held at the limit is asked about first, and a yes finishes the task with
    /// the reward forfeited. The main screen's strip pays in full with no question.
    /// </summary>
    public static void PayThenFinish(uint itemId, int count, Action finish)
    {
        if (itemId == BagController.GetCashSourceId() && BagController.GetCashNum() >= BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(CommonTexts.CashAtLimit), finish);
            return;
        }

        PayAndFinish(itemId, (uint)count, finish);
    }

    /// <summary>
    /// Pays a claimed task and finishes it in one commit: a listener of the payment that saves at once must not write the reward
    /// without the claim, or a crash before the next save would leave the task to be claimed and paid again.
    /// </summary>
    public static void PayAndFinish(uint itemId, uint count, Action finish) => DBLiteMgr.InOneCommit(() =>
    {
        GrantReward(itemId, count);
        finish();
    });

    private static object[] TitleValues(tTask task)
    {
        uint[] need = task.taskRequire;
        return task.taskType switch
        {
            TaskType.unlockRoom => [Words(Table<tRoomType>.Get(need[0]).name)],
            TaskType.companyLv or TaskType.buyFur or TaskType.targetAD => [need[0], need[1]],
            TaskType.qualityCompanyLv => [need[0], Grade(need[1]), need[2]],
            TaskType.propertyLv or TaskType.PropertyLv => [Words(Table<tPropertyLv>.Get(need[0]).lv_name)],
            TaskType.buyBuilding => [Words(Table<tProperty>.Get(need[0]).name)],
            TaskType.roomBuyFur => [RoomName(need[0]), need[1], Words(RoomController.GetFurConfigByCateAndLvl(need[3], need[2])!.name)],
            TaskType.unlockBeside => [BesideName(need[0])],
            TaskType.besideBuyFur => [BesideName(need[0]), need[1], need[2]],
            TaskType.Hire => [Words(Table<tManager>.Get(need[0]).name)],
            TaskType.CompanyCrown => [Grade(need[0]), need[1]],
            TaskType.QualityCompanyCrown or TaskType.signQualityCompany => [need[0], Grade(need[1])],
            TaskType.Tip => [BesideName(need[0]), need[1]],
            TaskType.roomCompanyLv => [RoomName(need[0]), need[1]],
            TaskType.roomCompanyCrown => [RoomName(need[0])],
            TaskType.weChat or TaskType.roomCompanySettle or > TaskType.ComsumeStarCoin => [],
            _ => [need[0]],
        };
    }

    private static string Words(long textId) => LanguageUtility.ToWords((uint)textId);

    private static string Grade(uint quality) => GetRank((int)quality - 1);

    private static string BesideName(uint id) => Words(Table<tSurroundingType>.Get(id).name);

    /// <summary>From the table, because the tower may not have the room yet.</summary>
    private static string RoomName(uint roomIndex) =>
        Table<tRoomType>.TableValues.FirstOrDefault(type => type.room_index == roomIndex) is { } room ? Words(room.name) : "";
}
