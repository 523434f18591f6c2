/*
 * Gives access to the widgets of the replacement window by their layout paths, each looked up on
 * first use and then kept. The view holds no choice of its own.
 */
namespace Wexo.Game;

/// <summary>Asks which settled manager is to make way for another.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PE_REPLACE_VIEW, Atlases = ["RoomInfo", "Shop", "IconBig"])]
public sealed class UIPEReplaceView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnReplace => field ??= Button("Content/BtnReplace");
    public Label TmpName => field ??= Text("Content/TmpName");
    public ScrollRectEx Scroll => field ??= At<ScrollRectEx>("Content/LayoutScroll");
    public Node ObjEmpty => field ??= At("Content/Empty");
    public Node ObjInfo => field ??= At("Content/Info");
    /// <summary>
    /// An image despite its prefix; its text lies beneath it, so hiding its node hides both.
    /// </summary>
    public Image ObjAtb => field ??= Picture("Content/Info/ImgAtb");
    public Label TmpAtb => field ??= Text("Content/Info/ImgAtb/TmpAtb");
    public Image ObjSkill => field ??= Picture("Content/Info/ImgSkill");
    public Label TmpSkill => field ??= Text("Content/Info/ImgSkill/TmpSkill");
}
