namespace Wexo.Game;

/// <summary>Offers to build a room or a shop, or shows the star level that it waits for. Its template is the part "NewBuilding".</summary>
public abstract class BuildPanel : View
{
    private const float BuildHeight = 684;
    private const float ConditionHeight = 841;

    // With the build button there is no list of conditions to make room for: a larger picture takes the space, and the words stay
    // close to the button that they explain.
    private const float StageTop = 68;
    private static readonly (float Stage, float Picture) BuildLook = (300, 248), ConditionLook = (236, 200), DescribedConditionLook = (160, 140);

    // Where the words stand with the build button; with the conditions, a description sits between the picture and them.
    private const float WordsTop = 384;
    private const float WordsHeight = 100;
    private const float WordsGap = 8;
    private const float ConditionWordsHeight = 76;

    private uint _displayLvl;

    public UIRect RTContent => field ??= At("Content").Rect;
    public UIRect Stage => field ??= At("Content/Stage").Rect;
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Label TmpDes => field ??= Text("Content/TmpDes");
    public EventAdaptor BtnBuild => field ??= Button("Content/BtnBuild");
    public Label TmpCost => field ??= Text("Content/BtnBuild/TmpCost");
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public EventAdaptor BtnCross => field ??= Button("Content/BtnCross");
    public Node ObjCondition => field ??= At("Content/ObjCondition");
    public Label TmpCondition => field ??= Text("Content/ObjCondition/TmpCondition");
    public EventAdaptor BtnCondition => field ??= Button("Content/ObjCondition/TmpCondition");
    public Rows<PropertyConditionItem> ListItem => field ??= RowsOf<PropertyConditionItem>("Content/ObjCondition/LayoutCondition/Item");

    public int Cost { get; set; }

    public bool IsLocked => ObjCondition.Active;

    /// <summary>Binds the close buttons, and the one that leaves for the star level's own panel.</summary>
    public void Wire(Action close)
    {
        BtnClose.OnClick(close, Sounds.PanelCloses);
        BtnCross.OnClick(close, Sounds.PanelCloses);
        BtnCondition.OnClick(() =>
        {
            close();
            EventCollection.PropertyInfoViewEvent.displayLvl = _displayLvl;
            EventEmitter.Emit(EventCollection.PropertyInfoViewEvent);
        });
    }

    /// <summary>
    /// Shows what the star level asks for in place of the build button, or the other way round. Call it once the description is
    /// set: a locked panel that has one makes room for it above the conditions.
    /// </summary>
    public void SetLocked(bool isLocked, uint stars)
    {
        (ObjCondition.Active, BtnBuild.Node.Active) = (isLocked, !isLocked);
        RTContent.Height = isLocked ? ConditionHeight : BuildHeight;
        bool isDescribed = isLocked && TmpDes.Text != "";
        ((float stage, float picture), UIRect icon) = (isDescribed ? DescribedConditionLook : isLocked ? ConditionLook : BuildLook, ImgIcon.Node.Rect);
        (Stage.Height, icon.Size, icon.At) = (stage, new Vector2(picture), icon.At with { Y = -(StageTop + ((stage - picture) / 2)) });
        UIRect words = TmpDes.Node.Rect;
        (words.At, words.Height) = isDescribed
            ? (words.At with { Y = -(StageTop + stage + WordsGap) }, ConditionWordsHeight)
            : (words.At with { Y = -WordsTop }, WordsHeight);
        if (!isLocked || stars == 0) return;

        var level = Table<tPropertyLv>.Get(_displayLvl = stars);
        TmpCondition.Text = LanguageUtility.ToWords(level.lv_name);
        ListItem.Show(Enum.GetValues<EnumDefine.EPropertyCondition>(), (item, condition) =>
        {
            (item.Root.Name, item.Condition) = ($"Item{(int)condition}", condition);
            item.Btn.OnClick(() => HostController.ProperyCommonJump(condition));
            HostController.SetCommonPropertyItem(ViewName, item, level);
        });
    }
}
