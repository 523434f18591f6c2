namespace Wexo.Game;

/// <summary>
/// Hides a side button of the main screen while the top edge of a room's or a shop's panel, or of a dialogue's box, runs through it,
/// so that no slice of it shows above the panel, and while a dialogue's speaker stands over it, so that nothing of the main screen lies
/// over the one who speaks. The panel's mask, or the dialogue's shade, takes the taps there anyway.
/// </summary>
public sealed class HiddenWhereCutByPanel : Component
{
    [NotAuthored] private FadeGroup _fade = null!;

    protected override void OnStart() => _fade = Node.GetOrAdd<FadeGroup>();

    protected override void OnLateUpdate()
    {
        bool isCut = Node.HasRect && (IsCutBy(UIManager.GetView<UIRoomInfoView>()) || IsCutBy(UIManager.GetView<UIBesideInfoView>())
            || (UIManager.GetView<UIDialogView>() is { IsShowed: true } scene && (Crosses(scene.Box.Rect.WorldArea.Top) || IsUnder(scene.Speaker)))
            || (UIManager.GetView<UISPDialogView>() is { IsShowed: true } story
                && (Crosses(story.Box.Rect.WorldArea.Top) || IsUnder(story.person))));
        _fade.Alpha = isCut ? 0 : 1;
        _fade.TakesHits = !isCut;
    }

    private bool IsCutBy(FurniturePanel? panel) => panel is { IsShowed: true } && Crosses(panel.Content.Rect.WorldArea.Top);

    private bool IsUnder(Node? figure) =>
        figure is { ActiveInScene: true, HasRect: true } && figure.Rect.WorldArea.Overlaps(Node.Rect.WorldArea);

    private bool Crosses(float edge)
    {
        Rect own = Node.Rect.WorldArea;
        return own.Bottom < edge && own.Top > edge;
    }
}
