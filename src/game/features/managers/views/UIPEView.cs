namespace Wexo.Game;

/// <summary>The roster of property managers.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PE_VIEW, Atlases = ["RoomInfo", "Shop", "IconBig"])]
public sealed class UIPEView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public ScrollRectEx Scroll => field ??= At<ScrollRectEx>("Content/LayoutScroll");
    public ScrollRectEx Btns => field ??= At<ScrollRectEx>("Content/Btns");

    /// <summary>The outlines of a tab's name: normal, selected and disabled.</summary>
    public MaterialTemplate MaterialTemplate => field ??= At<MaterialTemplate>("Content");

    /// <summary>The chosen tab.</summary>
    public EnumDefine.EPEType EPEType { get; set; }
}
