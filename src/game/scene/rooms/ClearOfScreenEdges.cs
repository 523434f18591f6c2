namespace Wexo.Game;

/// <summary>
/// Slides a world label out from under the main screen's side buttons, its top bar and its bottom row, and inside the screen's edges. It keeps within
/// as much of its room as shows, where that is wide enough, and otherwise within the screen, for as long as any of its room shows
/// below the bar; a label with no room keeps within the screen.
/// </summary>
public sealed class ClearOfScreenEdges : Component
{
    /// <summary>The main screen's side buttons stand within this many pixels of either edge of the screen.</summary>
    public const float SideBand = 112;

    /// <summary>The main screen's top bar covers this many pixels from the top of the screen.</summary>
    public const float TopBand = 132;

    /// <summary>The main screen's bottom row of buttons covers this many pixels from the bottom of the screen.</summary>
    public const float BottomBand = 130;

    private const string RoomBoxName = "roombox";

    [NotAuthored] private HitBox? _room;
    [NotAuthored] private Vector2 _home;
    [NotAuthored] private bool _hasHome;

    protected override void OnStart()
    {
        for (Node? above = Node.Parent; above is not null && _room is null; above = above.Parent)
        {
            _room = above.Find(RoomBoxName)?.Get<HitBox>();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !Node.HasRect) return;

        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);
        Node.Rect.At = _home;
        Rect sign = Node.Rect.WorldArea;
        if (sign.Width <= 0) return;

        var safe = Rect.Between(new Vector2(SideBand, BottomBand), new Vector2(camera.ScreenSize.X - SideBand, camera.ScreenSize.Y - TopBand));
        Rect onScreen = ScreenArea(camera, sign);
        Rect room = _room is null ? safe : ScreenArea(camera, _room.Bounds);
        if (!room.Overlaps(safe)) return;

        (float left, float right) = (MathF.Max(safe.X, room.X), MathF.Min(safe.Right, room.Right));
        if (right - left < onScreen.Width) (left, right) = (safe.X, safe.Right);
        float across = Shift(onScreen.Left, onScreen.Right, left, right);

        // Upwards, what stands on the sign's edge counts too, such as the padlock on a locked room's sign.
        Rect standing = ScreenArea(camera, WithChildren(sign));
        float down = MathF.Min(0, safe.Top - standing.Top);
        if (down == 0) down = MathF.Max(0, safe.Y - onScreen.Y);
        if (across == 0 && down == 0) return;

        float canvasUnitsPerPixel = Node.Rect.Width / onScreen.Width;
        Node.Rect.At = _home + (new Vector2(across, down) * canvasUnitsPerPixel);
    }

    private Rect WithChildren(Rect area)
    {
        foreach (Node child in Node.ChildSpan)
        {
            if (child.Active && child.HasRect) area = area.Union(child.Rect.WorldArea);
        }

        return area;
    }

    /// <summary>How far a span must move to lie within a band; nothing when it is wider than the band.</summary>
    private static float Shift(float low, float high, float bandLow, float bandHigh) =>
        bandHigh - bandLow < high - low ? 0 : low < bandLow ? bandLow - low : high > bandHigh ? bandHigh - high : 0;

    private static Rect ScreenArea(Camera camera, Rect area) =>
        Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
}
