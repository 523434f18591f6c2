namespace Wexo.Game;

/// <summary>
/// Slides a room's sign sideways, as far as its room reaches on screen, out from under the main screen's side buttons.
/// A sign whose room shows less than the sign's width goes under the buttons with the room.
/// </summary>
public sealed class ClearOfSideButtons : Component
{
    /// <summary>The main screen's side buttons stand within this many pixels of either edge of the screen.</summary>
    public const float SideBand = 112;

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

        (float left, float right) = ScreenSpan(camera, sign);
        (float roomLeft, float roomRight) = ScreenSpan(camera, _room.Bounds);
        float bandLeft = MathF.Max(SideBand, roomLeft);
        float bandRight = MathF.Min(camera.ScreenSize.X - SideBand, roomRight);
        if (bandRight - bandLeft < right - left) return;

        float shift = left < bandLeft ? bandLeft - left : right > bandRight ? bandRight - right : 0;
        if (shift == 0) return;

        float canvasUnitsPerPixel = Node.Rect.Width / (right - left);
        Node.Rect.At = _home with { X = _home.X + (shift * canvasUnitsPerPixel) };
    }

    private static (float Left, float Right) ScreenSpan(Camera camera, Rect area) =>
        (camera.WorldToScreen(new Vector3(area.X, area.Y, 0)).X, camera.WorldToScreen(new Vector3(area.X + area.Width, area.Y, 0)).X);
}
