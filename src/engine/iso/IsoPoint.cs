namespace Wexo.Engine;

/// <summary>A named place on a model, in tiles, and what a person there looks at.</summary>
public sealed record IsoPoint(string Name, Vector3 At, Vector3 Face);
