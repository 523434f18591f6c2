namespace Wexo.Game;

/// <summary>The gains in score and rent that float up over everything else.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SCORETIPS_VIEW, Layer = eUILayerType.Tip)]
public sealed class UIScoreTipsView : View
{
    public Label Item => field ??= Text("Content/Item");

    /// <summary>The copies of <see cref="Item"/>; one that has faded out is free.</summary>
    public List<Label> ListItem { get; } = new(8);

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
