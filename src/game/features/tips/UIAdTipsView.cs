namespace Wexo.Game;

/// <summary>The choice between watching an advert and spending a ticket.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_ADTIPS_VIEW, Layer = eUILayerType.Tip)]
public sealed class UIAdTipsView : View
{
    public Label tx_num => field ??= Text("Content/tips/HeadPanel/tx_num");

    /// <summary>Declines the ticket: the advert is watched.</summary>
    public EventAdaptor btn_Cancel => field ??= Button("Content/tips/BottomPanel/btn_Cancel");

    public EventAdaptor btn_Sure => field ??= Button("Content/tips/BottomPanel/btn_Sure");
}
