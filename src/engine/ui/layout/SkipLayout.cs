namespace Wexo.Engine;

/// <summary>Keeps a node out of its parent's row, column or grid: a background, a badge.</summary>
public sealed class SkipLayout : Component;
