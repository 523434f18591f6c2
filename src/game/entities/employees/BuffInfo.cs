namespace Wexo.Game;

/// <summary>An employee's own buffs. Times are epoch seconds, by the buff's bit.</summary>
public sealed class BuffInfo
{
    /// <summary>The bits of the running buffs.</summary>
    public int buffValue;

    public Dictionary<int, long> buffTime { get; } = new(5);

    public Dictionary<int, long> buffCDTime { get; } = new(5);
}
