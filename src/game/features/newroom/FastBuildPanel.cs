namespace Wexo.Game;

/// <summary>Counts a building site down, and prices its end at a diamond for each minute begun. See the part "FastBuild".</summary>
public abstract class FastBuildPanel : View
{
    private const int SecondsPerDiamond = 60;

    private Action? _close;
    private double LastTimer;
    private long TargetSecond;
    private long TotalSecond;

    /// <summary>The countdown has ended.</summary>
    private bool IsBuild;

    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public EventAdaptor BtnCross => field ??= Button("Content/BtnCross");
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public Label TmpCost => field ??= Text("Content/BtnSure/TmpCost");
    public Label TmpTime => field ??= Text("Content/TmpTime");
    public Slider Slider => field ??= At<Slider>("Content/Slider");

    public int Cost { get; private set; }

    /// <summary>For its close buttons, and for when the time is up.</summary>
    public void CloseWith(Action close)
    {
        _close = close;
        BtnClose.OnClick(close, Sounds.PanelCloses);
        BtnCross.OnClick(close, Sounds.PanelCloses);
    }

    /// <summary>The work ends at an epoch second, and takes so many seconds in all.</summary>
    public void CountDown(long targetSecond, long totalSecond)
    {
        (TargetSecond, TotalSecond, IsBuild) = (targetSecond, totalSecond, false);
        RefreshFastBuild();

        // Whether the diamonds suffice is decided as the panel opens; a price that falls later is met by opening it again.
        BtnSure.SetUsable(BagController.GetDiamondNum() >= Cost);
    }

    protected override void OnEndShow()
    {
        base.OnEndShow();
        GlobalAdaptor.Instance.monoAdaptor.update -= UpdateFastBuild;
        GlobalAdaptor.Instance.monoAdaptor.update += UpdateFastBuild;
    }

    protected override void OnEndHided()
    {
        base.OnEndHided();
        GlobalAdaptor.Instance.monoAdaptor.update -= UpdateFastBuild;
    }

    private void UpdateFastBuild(MonoAdaptor adaptor)
    {
        if (Clock.RealTime - LastTimer >= 1) RefreshFastBuild();
    }

    private void RefreshFastBuild()
    {
        LastTimer = Clock.RealTime;
        if (TargetSecond <= 0 || IsBuild) return;

        // As on the site, a clock set back leaves no more than the whole length to go, nor to pay for.
        long now = DateTimeExtensions.NowSeconds();
        TargetSecond = Math.Min(TargetSecond, now + TotalSecond);
        long remaining = TargetSecond - now;
        if (remaining < 1)
        {
            (TmpTime.Text, IsBuild) = ("00:00:00", true);
            _close?.Invoke();
            return;
        }

        Cost = (int)((remaining + SecondsPerDiamond - 1) / SecondsPerDiamond);
        TmpTime.Text = remaining.FormatNum();
        TmpCost.Text = Cost.ToDisplayString();
        Slider.Value = (float)(TotalSecond - remaining) / TotalSecond;
    }
}
