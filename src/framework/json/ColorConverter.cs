namespace Wexo.Framework;

/// <summary>A colour as r, g, b and a.</summary>
public sealed class ColorConverter() : NumberRecordConverter<Color>(
    ["r", "g", "b", "a"], c => [c.R, c.G, c.B, c.A], n => new Color(n[0], n[1], n[2], n[3]));
