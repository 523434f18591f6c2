using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A named picture with the point it stands on, its scale in the world and the edges that do not stretch.</summary>
public sealed class Sprite(string name, Texture texture) : IContentValue<Sprite>
{
    public const float DefaultPixelsPerUnit = 100;

    public static Sprite White { get; } = new("white", Texture.White);

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    /// <summary>In design pixels.</summary>
    public Vector2 Size => Texture.Size;

    /// <summary>As a fraction of the size, from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    public Border Border { get; init; }

    /// <summary>The picture's rectangle around its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>A sprite made by rule. Nothing is painted until it is first seen.</summary>
    /// <param name="bounds">What <paramref name="paint"/> covers, in design pixels, y down; the origin becomes the pivot.</param>
    /// <param name="paintsOnAnyThread">Whether <paramref name="paint"/> is safe on a worker, which may then paint it ahead.</param>
    public static Sprite Painted(
        string name, SKRect bounds, Action<SKCanvas> paint, float pixelsPerUnit = DefaultPixelsPerUnit, bool paintsOnAnyThread = false)
    {
        var texture = new Texture(new Vector2(bounds.Width, bounds.Height), canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            paint(canvas);
        })
        { PaintsOnAnyThread = paintsOnAnyThread };
        var pivot = new Vector2(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);
        return new Sprite(name, texture) { Pivot = pivot, PixelsPerUnit = pixelsPerUnit };
    }

    /// <summary>Finds "atlas/name", "white", or the sprite at an asset path.</summary>
    public static Sprite? Find(string reference) => Find(AssetLibrary.Current, reference) ?? Find(Assets.Builtin, reference);

    public static Sprite? Find(AssetLibrary library, string reference)
    {
        if (reference == White.Name) return White;
        // "atlas/name" is looked up inside the reference itself: every picture that a view's template names comes this way.
        int slash = reference.IndexOf('/');
        if (slash < 0 || reference.IndexOf('/', slash + 1) >= 0) return library.Find(reference) as Sprite;
        ReadOnlySpan<char> atlasName = reference.AsSpan(0, slash);
        ReadOnlySpan<char> spriteName = reference.AsSpan(slash + 1);
        if (library.Rule<AtlasRule>().Named(library, atlasName) is { } atlas) return atlas.Find(spriteName);
        return library.Find(reference) as Sprite ?? Atlas.Request(atlasName.ToString())?.Find(spriteName);
    }

    public static Sprite Read(ContentValue value) => Find(value.AsText()) ?? throw value.Error($"there is no sprite '{value.AsText()}'");

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string otherName) => new(otherName, Texture) { Pivot = Pivot, PixelsPerUnit = PixelsPerUnit, Border = Border };

    public override string ToString() => Name;
}
