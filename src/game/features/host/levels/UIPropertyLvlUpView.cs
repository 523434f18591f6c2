namespace Wexo.Game;

/// <summary>The celebration of a new star level. Its parts come on one after another, the close button last.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PROPERTY_LVLUP_VIEW, Atlases = ["IconBig", "RoomInfo"])]
public sealed class UIPropertyLvlUpView : View
{
    private const float CrownScale = 3;
    private const float CrownSeconds = 0.8f;
    private const float StepSeconds = 0.2f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeStrength = 0.6f;

    // When each step begins. The new crown appears in the pause before the title.
    private const float TitleAt = 2.2f;
    private const float ValuesAt = 2.4f;
    private const float OpensAt = 2.6f;
    private const float CloseAt = 2.8f;

    public Image ImgIcon => field ??= Picture("Content/ImgIcon");

    /// <summary>The star slots; the first child of each is its filled star.</summary>
    public List<Animator> Animations => field ??= [.. _lvls.FindAllBelow<Animator>()];
    public Label TmpIncome => field ??= Text("Content/TmpIncome");
    public Label TmpIncomeNewVal => field ??= Text("Content/TmpIncome/TmpIncomeNewVal");
    public Label TmpOffline => field ??= Text("Content/TmpOffline");
    public Label TmpOfflineNewVal => field ??= Text("Content/TmpOffline/TmpOfflineNewVal");
    public Label TmpCashLimit => field ??= Text("Content/TmpCashLimit");
    public Label TmpCashLimitNewVal => field ??= Text("Content/TmpCashLimit/TmpCashLimitNewVal");
    public Rows<PropertyLvlOpenItem> ListItem => field ??= RowsOf<PropertyLvlOpenItem>("Content/LayoutOpen/Item");
    public Node OpenTitle => field ??= At("Content/LayoutOpen/TmpTitle");
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");

    private Node _imgTitle => field ??= At("Content/TitleMask");
    private Node _light => field ??= At("Content/light");
    private Node _lvls => field ??= At("Content/lvls");
    private Node _layoutOpen => field ??= At("Content/LayoutOpen");
    private Node _effect => field ??= At("Content/UI_wuyeupgrade");

    private Motion? _onShowAnin;

    // A purchase or a recruit that brings the star sends its gains just after the card has opened, and a level-up with a reward
    // sends them once its reward is taken, over the card that the level brought.
    public override bool StandsOverGains => true;

    protected override void OnBeginShow(Action onShowFinish)
    {
        _onShowAnin?.Kill();
        foreach (Animator star in Animations) star.Stop();
        ImgIcon.Node.LocalScale = new Vector3(CrownScale, CrownScale, 1);
        ImgIcon.Alpha = 0;
        _effect.Active = false;
        _effect.Active = true;

        Sequence show = new Sequence().Append(ImgIcon.Node.TweenScale(1, CrownSeconds)).Join(ImgIcon.TweenAlpha(1, CrownSeconds));
        DoShow(CrownSeconds, _lvls);
        DoShake(TitleAt, _imgTitle);
        DoShow(ValuesAt, _light);
        foreach (Label value in (Label[])[TmpIncome, TmpOffline, TmpCashLimit]) DoShake(ValuesAt, value.Node);
        DoShow(OpensAt, _layoutOpen);
        DoShake(CloseAt, BtnClose.Node);
        _transitionTween = _onShowAnin = show.For(ViewRoot).Then(onShowFinish);

        void DoShow(float start, Node part)
        {
            part.LocalScale = Vector3.Zero;
            show.Insert(start, part.TweenScale(1, StepSeconds));
        }

        void DoShake(float start, Node part)
        {
            DoShow(start, part);
            show.Insert(start + StepSeconds, part.ShakeScale(ShakeSeconds, ShakeStrength));
        }
    }
}
