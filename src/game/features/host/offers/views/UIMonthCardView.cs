namespace Wexo.Game;

/// <summary>Offers the month card again in its last days.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_MONTHCARD_VIEW)]
public sealed class UIMonthCardView : View
{
    public EventAdaptor btn_Cancel => field ??= Button("panel/btn_Cancel");
    public EventAdaptor btn_Buy => field ??= Button("panel/btn_Buy");
    public Label Price => field ??= Text("panel/btn_Buy/Text");
}
