namespace Wexo.Game;

/// <summary>An event that knows which red points its payload feeds.</summary>
public abstract class RedPointEvent : Event
{
    /// <summary>Built afresh for each emit, so a list that was handed to the refresh queue never changes.</summary>
    public List<(IReadOnlyList<RedPointTarget> Targets, long Value)>? CurrentMatcherPairs { get; set; }

    public void ClearData() => CurrentMatcherPairs = null;

    public abstract void InitRedPointData();

    /// <summary>Feeds one value to the first matcher of one point.</summary>
    protected void Feed(string pointId, long value) => CurrentMatcherPairs = [([new RedPointTarget(pointId)], value)];
}
