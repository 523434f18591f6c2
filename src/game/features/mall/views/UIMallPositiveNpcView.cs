namespace Wexo.Game;

/// <summary>The friendly visitor's gift of cash.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_MALL_POSITIVENPC_VIEW)]
public sealed class UIMallPositiveNpcView : View
{
    public Label TmpNum => field ??= Text("RootPanel/MidPanel/nightevent/reward/num");
    public EventAdaptor BtnSure => field ??= Button("RootPanel/MidPanel/BtnSure");
    public EventAdaptor btnBanner => field ??= Button("RootPanel/banner_ad");

    /// <summary>The cash on offer.</summary>
    public uint Num { get; set; }

    /// <summary>The visitor who offers it.</summary>
    public uint NpcUID { get; set; }
}
