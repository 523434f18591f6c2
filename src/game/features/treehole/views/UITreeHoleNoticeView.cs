namespace Wexo.Game;

/// <summary>Asks whether to hear an employee out.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TREENOTICE_VIEW)]
public sealed class UITreeHoleNoticeView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public int EntityUID { get; set; }
}
