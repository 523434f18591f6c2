namespace Wexo.FirmWare;

/// <summary>A tick counted in unscaled seconds. Count N gives the first call and N step calls.</summary>
public sealed class TimeTickInfo : TickInfoBase
{
    private static readonly Stack<TimeTickInfo> Pool = new(256);

    public float Start { get; internal set; }
    public float IntervalSecond { get; set; }

    /// <summary>Whether time spent in the background counts too.</summary>
    public bool IsRealTime { get; internal set; }
    public float CurrentRemainingTime { get; set; }

    internal static TimeTickInfo Alloc() => Pool.TryPop(out var tick) ? tick : new TimeTickInfo();

    internal override void Advance(float frameSeconds, float backgroundSeconds)
    {
        CurrentRemainingTime -= IsRealTime ? frameSeconds + backgroundSeconds : frameSeconds;
        if (CurrentRemainingTime > 0) return;
        CurrentRemainingTime = IntervalSecond;
        if (FristCalled) CurCount++;
        Fire();
    }

    internal override void Free()
    {
        base.Free();
        Start = IntervalSecond = CurrentRemainingTime = 0;
        IsRealTime = false;
        Pool.Push(this);
    }
}
