namespace Wexo.Game;

/// <summary>The frame around the task board and the activities.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TASKACTBG_VIEW, Atlases = ["Task"])]
public sealed class UITaskActBgView : View
{
    public EventAdaptor Btn_Close => field ??= Button("Panel/Btn_Close");
    public Rows<TaskTabItem> taskTabItems => field ??= RowsOf<TaskTabItem>("Panel/Tran_Tab/Task_Tab");
}
