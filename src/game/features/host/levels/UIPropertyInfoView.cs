/*
 * Gives HostController the parts of the star level panel. Each part is looked up by a fixed path
 * on first use and then kept, so a renamed or moved node in the layout needs its path changed
 * here. DisplayLvl is the state that the panel's handlers share.
 */
namespace Wexo.Game;

/// <summary>One star level at a time: its crown, bonuses, award, conditions and what it opens.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PROPERTY_INFO_VIEW, Atlases = ["IconBig", "RoomInfo"])]
public sealed class UIPropertyInfoView : View
{
    public UIRect Background => field ??= At("Content/bg").Rect;
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnLeft => field ??= Button("Content/BtnLeft");
    public EventAdaptor BtnRight => field ??= Button("Content/BtnRight");
    public Node LeftDot => field ??= At("Content/BtnLeft/RedPoint");
    public Node RightDot => field ??= At("Content/BtnRight/RedPoint");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");

    /// <summary>Each star's first child is its filled mark.</summary>
    public List<Image> ListStar => field ??= [.. At("Content/Star").Children.Select(star => star.At<Image>())];
    public Label TmpIncome => field ??= Text("Content/Info/TmpIncome");
    public Label TmpOffline => field ??= Text("Content/Info/TmpOffline");
    public EventAdaptor BtnAward => field ??= Button("Content/Info/BtnAward");
    public Node ObjCheck => field ??= At("Content/Info/BtnAward/ObjCheck");
    /// <summary>
    /// More than a picture: AwardClickLogic pays the award only while this node is active.
    /// </summary>
    public Node ObjTake => field ??= At("Content/Info/BtnAward/ObjTake");
    public Node ObjHad => field ??= At("Content/Info/BtnAward/ObjHad");
    public Node RedDot => field ??= At("Content/Info/BtnAward/RedPoint");
    public Label TmpConditionTitle => field ??= Text("Content/Condition/TmpConditionTitle");
    public ScrollRectEx ScrollCondition => field ??= At<ScrollRectEx>("Content/Condition/LayoutCondition");
    /// <summary>
    /// The parent of ScrollOpen, so switching it off hides the list of unlocks with it.
    /// </summary>
    public Node Bottom => field ??= At("Content/Condition/bottom");
    public ScrollRectEx ScrollOpen => field ??= At<ScrollRectEx>("Content/Condition/bottom/LayoutOpen");

    /// <summary>
    /// RefreshLvlInfo sets it before RefreshAwardState, which judges by it; the arrows step from it
    /// and the award click claims for it.
    /// </summary>
    public uint DisplayLvl { get; set; }
}
