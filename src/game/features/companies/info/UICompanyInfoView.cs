/*
 * Gives the company info popup typed access to its nodes. Each property looks its node up on first
 * read and keeps it in its backing field, so the paths must match the node tree of the view.
 */
namespace Wexo.Game;

/// <summary>A short description of one company, with its progress towards the next level.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANYINFO_VIEW, Atlases = ["RoomInfo"])]
public sealed class UICompanyInfoView : View
{
    public Image img_icon => field ??= Picture("RootPanel/info/basic/img_icon");
    public Node go_invited => field ??= At("RootPanel/info/basic/img_icon/go_invited");
    public Label tx_name => field ??= Text("RootPanel/info/basic/name/tx_name");
    public Image img_quality => field ??= Picture("RootPanel/info/basic/name/img_quality");
    public Slider sld_prog => field ??= At<Slider>("RootPanel/info/basic/sld_prog");
    public Label tx_pro => field ??= Text("RootPanel/info/basic/sld_prog/tx_pro");
    public Label tx_desc => field ??= Text("RootPanel/info/basic/desc/tx_desc");
    public EventAdaptor btn_quit => field ??= Button("RootPanel/info/tail/btn_quit");
    /// <summary>
    /// The node at this path is a single star from which the rows are built, one for each value
    /// passed to Show.
    /// </summary>
    public Rows<LvlItem> lvlItems => field ??= RowsOf<LvlItem>("RootPanel/info/basic/levelHolder/go_star");
    public Rows<TagItem> tagItems => field ??= RowsOf<TagItem>("RootPanel/info/basic/labelHolder/go_type");

    public sealed class LvlItem : Widgets
    {
        /// <summary>
        /// Paths inside a row start at the row's own root, not at the view's.
        /// </summary>
        public Node on => field ??= At("go_on");
    }

    public sealed class TagItem : Widgets
    {
        /// <summary>
        /// The image sits on the row's root itself, hence no path.
        /// </summary>
        public Image img_tag => field ??= Root.At<Image>();
        public Label tx_name => field ??= Text("tx_name");
    }
}
