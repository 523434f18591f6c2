namespace Wexo.Game;

/// <summary>
/// Hides a sign of the world, such as a room's repair tip, while the guide's ring runs across it, so that it never shows half lit and
/// half in the shade; it comes back when the ring has gone or moved on. A sign that also gives way to others, or to the screen's edge,
/// is hidden through here for that too, since the two share the one fade.
/// </summary>
public sealed class HiddenWhereRingCuts : Component
{
    [NotAuthored] private FadeGroup _fade = null!;
    [NotAuthored] private bool _isCut;

    /// <summary>Whether the sign is kept hidden for another reason than the ring.</summary>
    public bool IsHeldBack { get; private set; }

    protected override void OnStart() => _fade = Node.GetOrAdd<FadeGroup>();

    /// <summary>Keeps the sign hidden, or lets it show again where the ring leaves it whole.</summary>
    public void HoldBack(bool isHeldBack)
    {
        IsHeldBack = isHeldBack;
        Apply();
    }

    protected override void OnLateUpdate()
    {
        if (!Node.HasRect) return;
        Rect own = Node.Rect.Area;
        _isCut = GuideShade.CutsAcross(UICanvas.ScreenRectOf(Node, own));
        Apply();
    }

    private void Apply()
    {
        _fade ??= Node.GetOrAdd<FadeGroup>();
        bool isHidden = _isCut || IsHeldBack;
        _fade.Alpha = isHidden ? 0 : 1;
        _fade.TakesHits = !isHidden;
    }
}
