namespace Wexo.Game;

/// <summary>The real-name form with its two refusals. The SDK has its own screen for this, so start-up does not open it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_REALNAME_VIEW, Cache = eCachePriority.NORMAL)]
public sealed class UISDKRealNameView : View
{
    public EventAdaptor Agree => field ??= Button("Anchor/Agree");
    public TextField InputName => field ??= At<TextField>("Anchor/InputName");
    public TextField InputID => field ??= At<TextField>("Anchor/InputID");
    public Node UnReal => field ??= At("UnReal");
    public EventAdaptor BtnSure => field ??= Button("UnReal/BtnSure");
    public Node AgeOutTime => field ??= At("AgeOutTime");
    public EventAdaptor BtnQuit => field ??= Button("AgeOutTime/BtnQuit");
    public EventAdaptor BtnBack => field ??= Button("AgeOutTime/BtnBack");

    protected override void OnInited()
    {
        base.OnInited();
        UnReal.Active = false;
        AgeOutTime.Active = false;
    }
}
