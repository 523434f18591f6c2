namespace Wexo.Game;

/// <summary>
/// The tower's name on its board. The name keeps its full size, and the board widens to take a name that is longer than it.
/// Its "board" and its "text" are children of the node. Where the screen's side, or a side button at its height, would cut it, the
/// whole board slides in along that side, and goes back as the camera comes back; but it slides only a short way, so that it stays by
/// the tower that it names, and hides where more of it would be cut, rather than stand over another stretch of the street. Away from
/// home it is drawn over the scenery that it passes, as the labels over the rooms are. Like them, it hides while a part that passes
/// over the world, such as a gain that floats up, lies over it (see <see cref="FixedPart"/>), and while the guide's ring runs across
/// it; and, as they do, it hides while the main screen's top bar, bottom row or a part that stands over the world, such as the task
/// row, cuts it, rather than show a piece of its name between them; and, as the rooms' tags do, it gives way to a sign over someone's
/// head that stays over it.
/// </summary>
public sealed class NameBoard : Component
{
    /// <summary>Room kept between the name and either side of the board's face, in design pixels.</summary>
    public float margin = 14;

    [NotAuthored] private string? _shown;
    [NotAuthored] private Vector3 _boardScale;
    [NotAuthored] private float _width;
    [NotAuthored] private Vector3 _home;
    [NotAuthored] private bool _hasHome;
    [NotAuthored] private List<Drawable>? _parts;
    [NotAuthored] private int[] _orders = [];
    [NotAuthored] private bool _isAway;
    [NotAuthored] private bool _isPassedOver;
    [NotAuthored] private bool _isUnderASign;
    [NotAuthored] private Rect? _onScreen;

    private static readonly List<NameBoard> Standing = [];

    /// <summary>The boards of the scene, which the rooms' labels keep clear of.</summary>
    public static IReadOnlyList<NameBoard> Shown => Standing;

    /// <summary>
    /// What the board covers on the screen this frame, where it stands or slid to: its face and posts, not the faint shadow that it
    /// casts on the street, which the labels and signs over it may stand on. Null while it is hidden, but for while it gives way to a
    /// sign over someone's head: the labels and signs keep clear of it then too, so that it shows again once they can.
    /// </summary>
    public Rect? OnScreen => _isPassedOver ? null : _onScreen;

    /// <summary>
    /// The farthest the board slides in from the screen's side, as a share of its width, so that it still stands over much of its own
    /// place: slid further, it would stand on another stretch of the street, away from the tower, as across the road.
    /// </summary>
    private const float MostSlide = 0.5f;

    /// <summary>How far above the scenery a board away from home is drawn: as high as the canvases of the labels over the rooms.</summary>
    private const int AwayOrder = 5;

    protected override void OnEnable() => Standing.Add(this);

    protected override void OnDisable() => Standing.Remove(this);

    protected override void OnLateUpdate()
    {
        Fit();
        if (Camera.Main is { } camera) KeepWhole(camera);
    }

    private void Fit()
    {
        WorldText text = Node.At<WorldText>("text");
        if (text.Text == _shown) return;

        Node board = Node.At("board");
        if (_shown is null) (_boardScale, _width) = (board.LocalScale, text.Box.X);
        _shown = text.Text;
        float widening = Widening(text.Layout.Measure().X, _width, margin);
        board.LocalScale = _boardScale with { X = _boardScale.X * widening };
        text.Box = text.Box with { X = _width * widening };
    }

    private void KeepWhole(Camera camera)
    {
        if (!_hasHome) (_home, _hasHome) = (Node.LocalPosition, true);
        Node.LocalPosition = _home;
        if (_parts is null)
        {
            _parts = Node.FindAllBelow<Drawable>(includeInactive: true);
            _orders = [.. _parts.Select(part => part.Order)];
        }

        float? slide = Across(camera);
        float across = slide ?? 0;
        if (across != 0) Node.Position += new Vector3(across, 0, 0);
        HideWhilePassedOver(camera, isTooFar: slide is null);
        if (across != 0 == _isAway) return;

        _isAway = across != 0;
        for (int i = 0; i < _parts.Count; i++) _parts[i].Order = _orders[i] + (_isAway ? AwayOrder : 0);
    }

    // A board that only a long slide would bring whole into the screen hides, as one that the bars cut does.
    private void HideWhilePassedOver(Camera camera, bool isTooFar)
    {
        _onScreen = Board(standing: true) is { Width: > 0 } drawn
            ? Rect.Between(camera.WorldToScreen(new Vector3(drawn.Min, Node.Position.Z)), camera.WorldToScreen(new Vector3(drawn.Max, Node.Position.Z)))
            : null;
        bool isPassedOver = _onScreen is { } area
            && (isTooFar || FixedPart.IsPassedOver(area) || GuideShade.CutsAcross(area) || IsCutByTheBars(camera, area));
        bool isUnderASign = !isPassedOver && _onScreen is { } under && IsUnderASign(under);
        if (isPassedOver == _isPassedOver && isUnderASign == _isUnderASign) return;

        (_isPassedOver, _isUnderASign) = (isPassedOver, isUnderASign);
        foreach (Drawable part in _parts!) part.Enabled = !isPassedOver && !isUnderASign;
    }

    // Whether a sign over someone's head stays over some of the board, as over a visitor who waits in front of it, where no short step
    // clears it: the board gives way, rather than show a piece of the tower's name beside the sign. The signs still keep clear of it
    // where they can, so it shows again as soon as they do.
    // So it does for a room's call to tap that no step clears of it.
    private static bool IsUnderASign(Rect area) =>
        BubbleMsg.SignStandsOver(area) || ClearOfScreenEdges.SignOverSomeoneMeets(area, 0) || ClearOfScreenEdges.CallToTapStandsOn(area);

    // Whether the main screen's bars or a part that stands over the world lies over some of the board, as where the camera leaves it
    // between the task row and the bottom row: measured as the rooms' labels are, by the top bar's pills as they are drawn, so that
    // the board shows between and under them as long as a label beside it would.
    private static bool IsCutByTheBars(Camera camera, Rect area) => ClearOfScreenEdges.IsUnderTheBarsAsDrawn(camera, area);

    /// <summary>
    /// What the board's pictures cover in the world, or only those that stand, without the ground under it and its shadow there; null
    /// while none shows.
    /// </summary>
    private Rect? Board(bool standing = false)
    {
        Rect? board = null;
        foreach (Drawable part in _parts!)
        {
            if (part is WorldSprite { Sprite: not null } picture && picture.Node.ActiveInScene && !(standing && picture.Node.Name == IsoPiece.Ground))
            {
                board = board?.Union(picture.WorldBounds) ?? picture.WorldBounds;
            }
        }

        return board;
    }

    /// <summary>
    /// How far, in world units, the board at home must move to lie whole on the screen, clear of the side buttons at its height: 0
    /// where it need not, and null where that is more than a short way, which would carry it off the place that it names.
    /// </summary>
    private float? Across(Camera camera)
    {
        if (Board() is not { Width: > 0 } drawn) return 0;

        float depth = Node.Position.Z;
        var home = Rect.Between(camera.WorldToScreen(new Vector3(drawn.Min, depth)), camera.WorldToScreen(new Vector3(drawn.Max, depth)));
        float screenWidth = camera.ScreenSize.X;
        if (home.Right <= 0 || home.X >= screenWidth) return 0;

        (float left, float right) = FixedPart.OpenBeside(home, FixedPart.Gap, screenWidth - FixedPart.Gap, screenWidth / 2);
        float across = ClearOfScreenEdges.Shift(home.X, home.Right, left, right);
        return MathF.Abs(across) > MostSlide * home.Width ? null : across * drawn.Width / home.Width;
    }

    /// <summary>How much wider than its own a board of <paramref name="width"/> is drawn to take a name of that length.</summary>
    public static float Widening(float nameWidth, float width, float margin) => MathF.Max(1, (nameWidth + 2 * margin) / width);
}
