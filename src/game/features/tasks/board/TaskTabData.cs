namespace Wexo.Game;

/// <summary>A tab of the goals' frame: the feature that it opens, its sprite and its text.</summary>
public sealed record TaskTabData(SystemEntry systemId, string icon, uint name);
