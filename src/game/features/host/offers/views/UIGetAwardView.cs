namespace Wexo.Game;

/// <summary>A plain display of one award at a time. Nothing opens it at present.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_GETAWARD_VIEW, Atlases = ["Shop"])]
public sealed class UIGetAwardView : View
{
    public int index;

    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public Label TmpNum => field ??= Text("Content/TmpNum");
    public EventAdaptor BtnClose => field ??= Button("Content");

    public Action? Act_Close { get; set; }
    public List<string> Icons { get; } = new(4);
    public List<string> Des { get; } = new(4);
}
