namespace Wexo.Game;

/// <summary>
/// The tower's name on its board. The name keeps its full size, and the board widens to take a name that is longer than it.
/// Its "board" and its "text" are children of the node.
/// </summary>
public sealed class NameBoard : Component
{
    /// <summary>Room kept between the name and either side of the board's face, in design pixels.</summary>
    public float margin = 14;

    [NotAuthored] private string? _shown;
    [NotAuthored] private Vector3 _boardScale;
    [NotAuthored] private float _width;

    protected override void OnLateUpdate()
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

    /// <summary>How much wider than its own a board of <paramref name="width"/> is drawn to take a name of that length.</summary>
    public static float Widening(float nameWidth, float width, float margin) => MathF.Max(1, (nameWidth + 2 * margin) / width);
}
