namespace Wexo.Game;

/// <summary>
/// Hides a sign of the world, such as a room's repair tip, while the guide's ring runs across it, so that it never shows half lit and
/// half in the shade; it comes back when the ring has gone or moved on.
/// </summary>
public sealed class HiddenWhereRingCuts : Component
{
    [NotAuthored] private FadeGroup _fade = null!;

    protected override void OnStart() => _fade = Node.GetOrAdd<FadeGroup>();

    protected override void OnLateUpdate()
    {
        if (!Node.HasRect) return;
        Rect own = Node.Rect.Area;
        bool isCut = GuideShade.CutsAcross(Rect.Between(UICanvas.ScreenPointOf(Node, own.Min), UICanvas.ScreenPointOf(Node, own.Max)));
        _fade.Alpha = isCut ? 0 : 1;
        _fade.TakesHits = !isCut;
    }
}
