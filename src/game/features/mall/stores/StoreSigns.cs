/*
 * Finds the parts of a store's signs by their paths in the scene and keeps each after its first
 * use. StoreManager switches and fills them from the store's state, so nothing here decides what
 * is shown. The paths have to match the scene's node names, and a renamed node needs its string
 * changed here.
 */
namespace Wexo.Game;

/// <summary>The labels and buttons that hang over a store in the scene.</summary>
public sealed class StoreSigns : Widgets
{
    public Node Canvas => field ??= At("Canvas");
    public WorldEventAdaptor BtnClick => field ??= At<WorldEventAdaptor>("BtnClick");

    /// <summary>
    /// Shown while the store is not offered; it outranks the other locked signs.
    /// </summary>
    public Node Review => field ??= At("Canvas/Review");
    public Label TmpReview => field ??= Text("Canvas/Review/TmpReview");
    public Label TmpReviewScene => field ??= Text("Canvas/Review/TmpReviewScene");
    public Node ObjPreUnLock => field ??= At("Canvas/PreUnLock");
    public Label TmpPreUnLock => field ??= Text("Canvas/PreUnLock/TmpPreUnLock");

    /// <summary>
    /// RefreshStarInfo fills the bar and the figures only while this node is active.
    /// </summary>
    public Node Star => field ??= At("Canvas/Star");
    public Slider SliderStar => field ??= At<Slider>("Canvas/Star/Progress");
    public Label TmpStarVal => field ??= Text("Canvas/Star/TmpVal");
    public Label TmpStarFill => field ??= Text("Canvas/Star/TmpFill");
    public Label TmpStarName => field ??= Text("Canvas/Star/TmpStarName");

    public Node Tobuild => field ??= At("Canvas/Tobuild");
    public EventAdaptor BtnToBuild => field ??= Button("Canvas/Tobuild/BtnToBuild");
    public Label TmpToBuildName => field ??= Text("Canvas/Tobuild/TmpToBuildName");

    /// <summary>
    /// Also gates the countdown: while it is inactive, RefreshBuildingInfo neither counts nor opens
    /// the store.
    /// </summary>
    public Node Building => field ??= At("Canvas/Building");
    public Slider SliderBuilding => field ??= At<Slider>("Canvas/Building/progress");
    public Label TmpBuilding => field ??= Text("Canvas/Building/TmpTime");
    public Label TmpBuildName => field ??= Text("Canvas/Building/TmpBuildName");
    public EventAdaptor BtnFast => field ??= Button("Canvas/Building/BtnFast");

    public Node ObjTip => field ??= At("Canvas/ImgTips");
    public Label TmpTips => field ??= Text("Canvas/ImgTips/TmpTips");

    public Node ObjTotalIncome => field ??= At("Canvas/TotalIncome");
    public EventAdaptor BtnIncome => field ??= Button("Canvas/TotalIncome/Node/BtnIncome");
    public Label TmpTotalIncome => field ??= Text("Canvas/TotalIncome/Node/BtnIncome/TmpIncome");
    /// <summary>
    /// Sits inside BtnIncome in the scene; CollectIncome hides it on each press, even when the cash
    /// is at its limit.
    /// </summary>
    public Node Hand => field ??= At("Canvas/TotalIncome/Node/BtnIncome/E_G_Hand");
    public Node ObjOrderIncome => field ??= At("Canvas/TotalIncome/OrderIncome");
    public Label TmpOrderIncome => field ??= Text("Canvas/TotalIncome/OrderIncome/TmpIncome");
    public Node ObjMax => field ??= At("Canvas/TotalIncome/Max");
}
