namespace Wexo.Game;

/// <summary>
/// The piece of furniture that a room's panel frames for the player while it shows: the world's labels and buttons of other rooms,
/// such as the Build button of the office beside, that would lie over it, slid down from under the top bar or at home, hide and let
/// taps through until the panel closes or frames another piece, so that what the player is choosing shows whole.
/// </summary>
public static class FramedPiece
{
    private static Rect _piece;
    private static HitBox? _room;
    private static Node? _panel;

    /// <summary>Frames a piece, by what it draws in the world, for as long as the panel that frames it shows.</summary>
    public static void Frame(Rect piece, HitBox? room, Node panel) => (_piece, _room, _panel) = (piece, room, panel);

    /// <summary>Frames nothing any longer.</summary>
    public static void Drop() => (_room, _panel) = (null, null);

    /// <summary>Whether a box of the screen, of a label that belongs to <paramref name="room"/>, lies over the framed piece of another room.</summary>
    public static bool IsOverAnothers(Camera camera, Rect box, HitBox? room)
    {
        if (_panel is not { ActiveInScene: true } || (_room is not null && room == _room)) return false;

        Rect onScreen = Rect.Between(camera.WorldToScreen(new Vector3(_piece.Min, 0)), camera.WorldToScreen(new Vector3(_piece.Max, 0)));
        return onScreen.Overlaps(box);
    }
}
