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

    /// <summary>What the page of a post still to be built shows under its cards, when they leave room for it.</summary>
    public Node Empty => field ??= At("Content/Empty");
    public Image EmptyIcon => field ??= Picture("Content/Empty/Icon");
    public Label EmptyText => field ??= Text("Content/Empty/Text");

    /// <summary>The chosen tab.</summary>
    public EnumDefine.EPEType EPEType { get; set; }
}
