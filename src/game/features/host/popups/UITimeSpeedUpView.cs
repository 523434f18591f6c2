namespace Wexo.Game;

/// <summary>Offers an advert that refills the empty speed-up gauge.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TIME_SPEEDUP_VIEW)]
public sealed class UITimeSpeedUpView : View
{
    public EventAdaptor btn_Close => field ??= Button("RootPanel/btn_Close");
    public EventAdaptor btn_Reply => field ??= Button("RootPanel/btn_Reply");
}
