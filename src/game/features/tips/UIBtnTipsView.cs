/*
 * Binds a question popup's text and buttons to paths in its view; each is looked up on first read
 * and then kept in its property.
 */
namespace Wexo.Game;

/// <summary>A question with Yes and Cancel.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_BTNTIPS_VIEW, Layer = eUILayerType.Tip)]
public sealed class UIBtnTipsView : View
{
    public Label tipsDesc => field ??= Text("Content/tips/HeadPanel/desc");
    public EventAdaptor btnCancel => field ??= Button("Content/tips/CancelBtn");
    public EventAdaptor btnYes => field ??= Button("Content/tips/BottomPanel/YesBtn");
    public Label btnYesText => field ??= Text("Content/tips/BottomPanel/YesBtn/txt");
}
