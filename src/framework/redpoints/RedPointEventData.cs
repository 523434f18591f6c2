namespace Wexo.Framework;

/// <summary>Values for red points, queued together. The name only tells where they came from.</summary>
public sealed record RedPointEventData(string EventName, IReadOnlyList<(IReadOnlyList<RedPointTarget> Targets, long Value)> Groups);
