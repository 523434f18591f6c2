namespace Wexo.Game;

/// <summary>The time left on a building site, and its price in diamonds.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FAST_BUILD_VIEW)]
public sealed class UIFastBuildView : View
{
    public EventAdaptor BtnClose => field ??= Button("BtnClose");
    public EventAdaptor BtnCross => field ??= Button("Content/BtnCross");
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public Label TmpCost => field ??= Text("Content/BtnSure/TmpCost");
    public Label TmpTime => field ??= Text("Content/TmpTime");
    public Slider Slider => field ??= At<Slider>("Content/Slider");

    /// <summary>Runs in each frame while the view is shown.</summary>
    public Action? Act_Update { get; set; }

    /// <summary>The real time of the last refresh.</summary>
    public double LastTimer { get; set; }

    /// <summary>When the work ends, in epoch seconds.</summary>
    public long TargetSecond { get; set; }

    public long TotalSecond { get; set; }

    /// <summary>The countdown has ended.</summary>
    public bool IsBuild { get; set; }

    public int Cost { get; set; }

    protected override void OnEndShow()
    {
        base.OnEndShow();
        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
    }

    protected override void OnEndHided()
    {
        base.OnEndHided();
        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
    }

    private void OnUpdate(MonoAdaptor adaptor) => Act_Update?.Invoke();
}
