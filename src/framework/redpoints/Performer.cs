namespace Wexo.Framework;

/// <summary>An observer of red points: it is called with the new status of those of its points that changed.</summary>
public sealed record Performer(Action<Dictionary<string, bool>> Caller, List<string> KeepRedpointIds);
