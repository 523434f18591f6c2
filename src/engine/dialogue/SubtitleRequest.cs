namespace Wexo.Engine;

/// <summary>A statement to show. The dialogue waits for <paramref name="Continue"/>, which counts once.</summary>
public sealed record SubtitleRequest(string? Actor, Statement Statement, Action Continue);
