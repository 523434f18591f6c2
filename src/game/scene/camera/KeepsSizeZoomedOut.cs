namespace Wexo.Game;

/// <summary>
/// Keeps what is painted over the world, its labels, signs and bubbles, as large on the screen as at the camera's usual zoom when the
/// camera zooms further out, so that their words stay readable in the far views; closer in they grow with the world. Wherever that
/// would leave the smallest of its words that show under <see cref="LeastWordPixels"/> on the screen, it grows further, about its own
/// origin, or the point that <see cref="GrowsAbout"/> names, so that what it shows stays over the one it belongs to.
/// </summary>
public sealed class KeepsSizeZoomedOut : Component
{
    /// <summary>The least font size, in pixels of the screen, of the words that a player must read in the world.</summary>
    public const float LeastWordPixels = 20;

    [NotAuthored] private Vector3 _scale;
    [NotAuthored] private Vector3 _position;
    [NotAuthored] private bool _hasScale;

    // The growth that the markers hung at places of their own below were last put back on their places at.
    [NotAuthored] private float _hungAt = float.NaN;

    // The smallest words below, as last worked out, and the count of changes below that they were worked out at.
    [NotAuthored] private float _smallest;
    [NotAuthored] private int _smallestAt = -1;

    /// <summary>
    /// The point of its own, in its own units, that stays where it is in the world as it grows: the middle of a label that hangs high
    /// over its origin, such as a car's name over its roof, which would otherwise rise away from it as the camera zooms out.
    /// </summary>
    public Vector2 GrowsAbout { get; set; }

    /// <summary>
    /// Whether, zoomed out, it shrinks with the world as far as its smallest words allow, rather than keeping its size: labels that stand
    /// side by side over things that the far view brings close together, such as the names over a row of cars, stay each by its own.
    /// </summary>
    public bool ShrinksZoomedOut { get; set; }

    /// <summary>How much larger than its own scale it is drawn at a camera of that size.</summary>
    public static float Growth(float cameraSize) => MathF.Max(1, cameraSize / Camera2DFollow.size_defaultVal);

    /// <summary>
    /// How much larger than its own scale it is drawn at a camera of that size, where its smallest words, at its own scale, stand so
    /// many pixels tall on the screen.
    /// </summary>
    public static float Growth(float cameraSize, float smallestWordPixels) =>
        MathF.Max(Growth(cameraSize), smallestWordPixels > 0 ? LeastWordPixels / smallestWordPixels : 1);

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera) return;

        if (!_hasScale) (_scale, _position, _hasScale) = (Node.LocalScale, Node.LocalPosition, true);
        float unitsToPixels = (Node.Parent?.HeightScale ?? 1) * _scale.Y * camera.PixelsPerUnit;
        if (_smallestAt != Node.ChangesBelow) (_smallest, _smallestAt) = (SmallestWords(Node, float.PositiveInfinity), Node.ChangesBelow);
        float smallest = _smallest;
        float smallestPixels = float.IsFinite(smallest) ? smallest * unitsToPixels : 0;
        float growth = ShrinksZoomedOut ? MathF.Max(1, smallestPixels > 0 ? LeastWordPixels / smallestPixels : 1) : Growth(camera.Size, smallestPixels);
        // Set only when it changes: a new scale moves every node below, whose places are then all worked out again.
        if (Node.LocalScale != _scale * growth) Node.LocalScale = _scale * growth;
        if (GrowsAbout != Vector2.Zero) Node.LocalPosition = _position + (new Vector3(GrowsAbout, 0) * _scale * (1 - growth));
        if (growth == _hungAt) return;
        _hungAt = growth;
        PutBackOnPlaces(Node, 2);
    }

    // The markers hung at places of their own stand among the canvas's children and theirs, such as the signs of a room's posts.
    private static void PutBackOnPlaces(Node node, int depth)
    {
        foreach (Node child in node.ChildSpan)
        {
            child.Get<HangsAtItsPlace>()?.Follow();
            if (depth > 1) PutBackOnPlaces(child, depth - 1);
        }
    }

    // The smallest font size, in the canvas's own units, of the words that show below a node. The scales in between, such as a bubble's
    // pop, are left out, so that the canvas does not beat with them.
    private static float SmallestWords(Node node, float smallest)
    {
        foreach (Node child in node.ChildSpan)
        {
            if (!child.Active) continue;
            if (child.Get<Label>() is { } words && words.Text.Length > 0) smallest = MathF.Min(smallest, words.Size);
            smallest = SmallestWords(child, smallest);
        }

        return smallest;
    }
}
