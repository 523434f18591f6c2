namespace Wexo.Game;

/// <summary>Tells a mission's story, a line at each tap.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SPECIAL_MISSION_DIALOG_VIEW, Atlases = ["IconBig"])]
public sealed class UISPDialogView : View
{
    /// <summary>The box the story stands in, which reaches the screen's foot.</summary>
    public Node Box => field ??= At("ImgBg");
    public Node person => field ??= At("ImgBg/Person");
    public Image icon => field ??= Picture("ImgBg/Person/Icon");
    public Label name => field ??= Text("ImgBg/Person/ImgTitle/Name");
    public Label content => field ??= Text("ImgBg/Content");
    public EventAdaptor btnClick => field ??= Button("BtnClick");
}
