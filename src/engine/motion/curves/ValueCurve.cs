namespace Wexo.Engine;

/// <summary>A number over time, as keys in time order: the form in which curves are stored and exchanged.</summary>
public sealed record ValueCurve(IReadOnlyList<CurveKey> Keys);
