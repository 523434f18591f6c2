namespace Wexo.Game;

/// <summary>
/// The gains in score and rent that float up over the panels shown when they came. It lives among those panels rather than over them
/// all, so that a box opened after a gain covers it as it covers the rest.
/// </summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SCORETIPS_VIEW, Layer = eUILayerType.FullScreen)]
public sealed class UIScoreTipsView : View
{
    public Label Item => field ??= Text("Content/Item");

    /// <summary>The copies of <see cref="Item"/>; one that has faded out is free.</summary>
    public List<Label> ListItem { get; } = new(8);

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
