namespace Wexo.Game;

/// <summary>What a star level's award holds: its main prize, and everything that its box may bring.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PROPERTY_AWARD_VIEW, Atlases = ["Shop", "IconBig"])]
public sealed class UIPropertyAwardView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public Label TmpPropTitle => field ??= Text("Content/Prop/TmpPropTitle");
    public Image ImgPropIcon => field ??= Picture("Content/Prop/ImgPropIcon");
    public Rows<AwardIncomeItem> ListIncomItem => field ??= RowsOf<AwardIncomeItem>("Content/Prop/ObjIncome/Item");
    public Label TmpBoxTitle => field ??= Text("Content/Box/TmpBoxTitle");
    public Image ImgBoxIcon => field ??= Picture("Content/Box/ImgBoxIcon");
    public Label TmpBoxDesc => field ??= Text("Content/Box/TmpBoxDesc");
    public ScrollRectEx Scroll => field ??= At<ScrollRectEx>("Content/Box/Layout");

    /// <summary>What the main prize is worth.</summary>
    public sealed class AwardIncomeItem : Widgets
    {
        // Pixels between the figure and its unit.
        private const float UnitGap = 6;

        public Label Tmp => field ??= Root.At<Label>();
        public Image ImgIcon => field ??= Picture("ImgIcon");

        /// <summary>Shows the line with its icon after the figure, as the figure's unit: "+78" and then a diamond.</summary>
        public void Show(string words, Sprite? unit)
        {
            Tmp.Text = words;
            ImgIcon.Sprite = unit;
            ImgIcon.Node.Rect.At = ImgIcon.Node.Rect.At with { X = Tmp.PreferredWidth - Tmp.Padding.Right + UnitGap };
        }
    }

    /// <summary>One prize of the box.</summary>
    public sealed class BoxAwardItem : Widgets
    {
        public Label TmpNum => field ??= Text("TmpNum");
        public Image ImgIcon => field ??= Picture("ImgIcon");
    }
}
