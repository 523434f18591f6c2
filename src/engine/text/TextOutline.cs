namespace Wexo.Engine;

/// <summary>A rim around letters and a lip below them. Lengths are fractions of the font size.</summary>
public sealed record TextOutline : IContentValue<TextOutline>
{
    public Color Color { get; init; } = Color.Black;

    public float Width { get; init; } = 0.1f;

    /// <summary>How far down the rim is drawn a second time.</summary>
    public float Drop { get; init; }

    /// <summary>Reads the name of an outline in the font list, a colour, or a map.</summary>
    public static TextOutline Read(ContentValue value) =>
        value.IsMap ? ContentBinder.Fill(new TextOutline(), value)
        : Assets.Find<TextOutline>(FontRule.Prefix + value.AsText()) ?? new TextOutline { Color = value.As<Color>() };
}
