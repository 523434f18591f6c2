/*
 * Gives typed access to the widgets of the cash ladder popup, found by their paths in the node
 * tree. Each getter searches on its first read and keeps the result, so a renamed node goes
 * unnoticed until its getter is used. Closing comes from PackageView, which shrinks the root and
 * then emits the button animation event.
 */
namespace Wexo.Game;

/// <summary>One pack of the cash ladder, over the bar of steps bought and their gifts.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_CASHPACKAGE_VIEW, Atlases = ["Shop", "ShopPackage"])]
public sealed class UICashPackageView : PackageView
{
    public Label tx_name => field ??= Text("tx_name");
    public Label tx_time => field ??= Text("background/tx_time");
    public EventAdaptor btn_get => field ??= Button("background/btn_get");
    public Label tx_btnTxt => field ??= Text("background/btn_get/tx_btnTxt");
    public Rows<ContentCell> go_Items => field ??= RowsOf<ContentCell>("background/go_Items/item");
    public Image icon => field ??= Picture("background/icon");
    public Slider sldProg => field ??= At<Slider>("sld_prog");
    public Image bgColor => field ??= Picture("background/bg");
    public Image light => field ??= Picture("background/bg/light");
    public Rows<GiftCell> dailyList => field ??= RowsOf<GiftCell>("sld_prog/rewardHolder/block");

    /// <summary>One item of the pack.</summary>
    public sealed class ContentCell : Widgets
    {
        public Image Icon => field ??= Picture("icon");
        public Label Num => field ??= Text("num");
    }

    /// <summary>The gift of one step.</summary>
    public sealed class GiftCell : Widgets
    {
        /// <summary>
        /// Claim, Icon and Wiggle all sit on the one "icon" node, so switching that node off
        /// affects the click, the picture and the animation together.
        /// </summary>
        public EventAdaptor Claim => field ??= Button("icon");
        public Image Icon => field ??= Picture("icon");
        public Animator Wiggle => field ??= At<Animator>("icon");
        public Node Locked => field ??= At("locked");
        public Node Unlocked => field ??= At("unlock");
        /// <summary>
        /// Lies below Unlocked, so it can be seen only while that node is active.
        /// </summary>
        public Node Bubble => field ??= At("unlock/bubble");
        public Label Num => field ??= Text("num");
    }
}
