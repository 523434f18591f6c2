namespace Wexo.Game;

/// <summary>The task board: a panel for each line.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TASK_VIEW, Atlases = ["RoomInfo", "Task"])]
public sealed class UITaskView : View
{
    public Node resetTime => field ??= At("RootPanel/taskView/resetTime");
    public Label tx_dailyTime => field ??= Text("RootPanel/taskView/resetTime/tx_dailyTime");
    public TaskItem[] Items => field ??= [.. ((string[])["", "2", "3", "4"]).Select(n => Block<TaskItem>($"RootPanel/taskView/{n}Panel"))];

    /// <summary>The panel of the share task, for a board that has one.</summary>
    public TaskItem? DailyItem { get; set; }

    /// <summary>Not 0 when the board opens together with its frame; a change of tab has no transition.</summary>
    public int beginShowAnim { get; set; }

    protected override void OnBeginShow(Action onShowFinish)
    {
        if (beginShowAnim != 0) base.OnBeginShow(onShowFinish);
        else onShowFinish();
    }
}
