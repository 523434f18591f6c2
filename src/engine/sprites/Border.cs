namespace Wexo.Engine;

/// <summary>The edges of a sprite, in design pixels, that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all)
    {
    }

    public bool IsEmpty => this == default;

    /// <summary>One number for all edges, two for sides and ends, or four for left, bottom, right and top.</summary>
    public static Border From(ReadOnlySpan<float> numbers) => numbers switch
    {
        [var all] => new Border(all),
        [var sides, var ends] => new Border(sides, ends, sides, ends),
        [var left, var bottom, var right, var top] => new Border(left, bottom, right, top),
        _ => throw new FormatException("a border is one, two or four numbers"),
    };
}
