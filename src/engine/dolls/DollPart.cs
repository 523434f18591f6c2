namespace Wexo.Engine;

/// <summary>Something that a doll is made of or wears: shapes on one or more slots.</summary>
internal sealed class DollPart
{
    /// <summary>Its paint "own", unless the doll gives another.</summary>
    public Color Colour { get; set; } = Color.White;

    /// <summary>A name under which other parts can use its colour, as a beard uses "hair".</summary>
    public string? Lends { get; set; }

    /// <summary>For a body: the points that its slots turn about. The body's own is the hip.</summary>
    public Dictionary<DollSlot, Vector2>? Joints { get; set; }

    /// <summary>For a body: the square that a round portrait shows, y down.</summary>
    public Rect Face { get; set; }

    /// <summary>For a body: it is low and long, so its bust and figure show all of it, in the middle of the picture.</summary>
    public bool IsAnimal { get; set; }

    public required Dictionary<DollSlot, DollStroke[]> Draws { get; set; }

    /// <summary>Parts that are defined later are drawn over earlier ones.</summary>
    internal int Rank { get; set; }
}
