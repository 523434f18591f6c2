namespace Wexo.Engine;

/// <summary>
/// A <see cref="Tween"/> or a <see cref="Sequence"/>. It plays from the moment it is made, in game time, and is gone when it completes or
/// when its target is destroyed. Set it up with <see cref="MotionSettings"/>.
/// </summary>
public abstract class Motion : IWait
{
    public const int Forever = -1;

    private static readonly List<Motion> Live = [];

    private float _elapsed;
    private int _round = -1;
    private bool _isComplete;

    static Motion() => FrameLoop.On(FramePhase.Animation, StepAll);

    private protected Motion() => Live.Add(this);

    /// <summary>False once it has been killed, or has completed without being kept.</summary>
    public bool IsLive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsLive && !IsPaused && !_isComplete;

    public bool IsDone => !IsLive || _isComplete;

    /// <summary>The seconds of one round, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; set; }
    internal float Delay { get; set; }
    internal int Rounds { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool IsKept { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Started { get; set; }
    internal Action? Stepped { get; set; }
    internal Action? Completed { get; set; }

    internal float TotalTime => Rounds == Forever ? float.PositiveInfinity : Delay + (Duration * Rounds);

    private bool HasLostTarget => Target is StageObject { IsDestroyed: true };

    /// <summary>
    /// The tweens that are changing something at this moment: past their delay, not yet complete, in motions that play. For checks
    /// that judge a screen by how it comes to rest.
    /// </summary>
    public static IEnumerable<Tween> Running()
    {
        foreach (Motion motion in Live)
        {
            foreach (Tween tween in motion.RunningTweens()) yield return tween;
        }
    }

    /// <summary>Kills every motion of a target; a node stands for its components too.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            Motion motion = Live[i];
            if (!motion.IsNested && (motion.Target == target || (motion.Target as Component)?.Node == target)) motion.Kill(complete);
        }
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends it for good, where it is or, with its callbacks, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        IsLive = false;
    }

    /// <summary>Jumps to the end, with its callbacks. An endless motion has none, and stays as it is.</summary>
    public void Complete()
    {
        if (!IsDone && Rounds != Forever) GoTo(TotalTime);
    }

    /// <summary>Puts back the values that it started from, and pauses.</summary>
    public void Rewind()
    {
        if (!IsLive) return;
        Reset();
        IsPaused = true;
    }

    public void Restart()
    {
        Rewind();
        Resume();
    }

    internal void Reset()
    {
        if (_round >= 0 && !HasLostTarget) Undo();
        (_elapsed, _round, _isComplete) = (0, -1, false);
    }

    /// <summary>Shows it as it is at a time since it was made, the delay included.</summary>
    internal void GoTo(float time)
    {
        if (HasLostTarget) IsLive = false;
        if (!IsLive || (_isComplete && time >= TotalTime)) return;
        _elapsed = time;
        _isComplete = time >= TotalTime;
        if (time < Delay) return;

        if (_round < 0)
        {
            _round = 0;
            Faults.Guard(Started);
        }

        ShowRounds(time - Delay);
        Faults.Guard(Stepped);
        if (!_isComplete || !IsLive) return;
        IsLive = IsKept || IsNested;
        Faults.Guard(Completed);
    }

    private protected bool IsChanging => IsPlaying && _round >= 0;

    internal abstract IEnumerable<Tween> RunningTweens();

    /// <summary>Shows a time within one round.</summary>
    private protected abstract void Show(float time);

    private protected abstract void Undo();

    private static void StepAll()
    {
        for (int i = 0, count = Live.Count; i < count; i++) Faults.Guard(Live[i], static motion => motion.Step());
        Live.RemoveAll(static motion => !motion.IsLive || motion.IsNested);
    }

    private void Step()
    {
        if (HasLostTarget) IsLive = false;
        if (!IsPlaying || IsNested) return;
        try
        {
            GoTo(_elapsed + (UsesRealTime ? Clock.RealDelta : Clock.Delta));
        }
        catch
        {
            IsLive = false;
            throw;
        }
    }

    private void ShowRounds(float played)
    {
        int round = _isComplete ? Rounds - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        if (round > _round && !IsYoyo)
        {
            Show(Duration);
            Undo();
        }

        _round = round;
        float time = _isComplete ? Duration : played - (round * Duration);
        Show(IsYoyo && round % 2 == 1 ? Duration - time : time);
    }
}
