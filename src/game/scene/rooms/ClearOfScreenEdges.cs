namespace Wexo.Game;

/// <summary>
/// Slides a room's sign, as far as its room reaches on screen, out from under the main screen's side buttons and its top bar.
/// A sign whose room shows less than the sign's width, or whose middle would leave its room below the bar, goes under them with the room.
/// </summary>
public sealed class ClearOfScreenEdges : Component
{
    /// <summary>The main screen's side buttons stand within this many pixels of either edge of the screen.</summary>
    public const float SideBand = 112;

    /// <summary>The main screen's top bar covers this many pixels from the top of the screen.</summary>
    public const float TopBand = 132;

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
        if (_room is null || Camera.Main is not { } camera || !Node.HasRect) return;

        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);
        Node.Rect.At = _home;
        Rect sign = Node.Rect.WorldArea;
        if (sign.Width <= 0) return;

        Rect onScreen = ScreenArea(camera, sign);
        Rect room = ScreenArea(camera, _room.Bounds);
        float across = Shift(
            onScreen.Left, onScreen.Right, MathF.Max(SideBand, room.Left), MathF.Min(camera.ScreenSize.X - SideBand, room.Right));

        // Upwards, what stands on the sign's edge counts too, such as the padlock on a locked room's sign. A sign moves down for as long
        // as its middle stays over its room.
        Rect standing = ScreenArea(camera, WithChildren(sign));
        float down = MathF.Min(0, camera.ScreenSize.Y - TopBand - standing.Top);
        if (standing.Centre.Y + down < room.Bottom) down = 0;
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
