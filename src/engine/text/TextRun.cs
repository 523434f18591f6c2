using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A ready piece of set text: letters of one colour, or an inline sprite with its place in the box.</summary>
internal readonly record struct TextRun(SKTextBlob? Blob, Color? Color, Sprite? Sprite = null, Rect Area = default);
