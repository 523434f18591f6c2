namespace Wexo.Engine;

/// <summary>What a routine yields to wait. Yielding null waits a frame; yielding another routine's steps runs them first.</summary>
public static class Wait
{
    public static object EndOfFrame { get; } = new();

    /// <summary>Waits in game time, which stands still at scale 0.</summary>
    public static IWait Seconds(float seconds)
    {
        double end = Clock.GameTime + seconds;
        return Until(() => Clock.GameTime >= end);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
