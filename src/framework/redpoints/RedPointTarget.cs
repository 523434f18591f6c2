namespace Wexo.Framework;

/// <summary>One comparison of one matcher of a red point.</summary>
public readonly record struct RedPointTarget(string PointId, int Matcher = 0, int Pair = 0);
