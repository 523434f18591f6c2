/*
 * Counts updates down, fires at zero and reloads the interval; a removed tick's record goes back
 * to a pool for Alloc.
 */
namespace Wexo.FirmWare;

/// <summary>A tick counted in frames. Count N gives N calls in all.</summary>
public sealed class FrameTickInfo : TickInfoBase
{
    private static readonly Stack<FrameTickInfo> Pool = new(256);

    public int StartFrame { get; internal set; }
    public int IntervalFrame { get; set; }
    public int CurrentRemainingFrame { get; set; }

    internal static FrameTickInfo Alloc() => Pool.TryPop(out var tick) ? tick : new FrameTickInfo();

    internal override void Advance(float frameSeconds, float backgroundSeconds)
    {
        // Delays of 0 and 1 both fire on the first update, a delay of 2 on the second.
        if (--CurrentRemainingFrame > 0) return;
        CurrentRemainingFrame = IntervalFrame;
        Fire();
        CurCount++;
    }

    internal override void Free()
    {
        base.Free();
        StartFrame = IntervalFrame = CurrentRemainingFrame = 0;
        Pool.Push(this);
    }
}
