namespace Wexo.Engine;

/// <summary>What <see cref="Animator"/> and <see cref="Timeline"/> share: a playhead in a clip, stepped while the component runs.</summary>
public abstract class ClipPlayer : Component
{
    private static readonly List<ClipPlayer> Players = [];

    private readonly Dictionary<Clip, Action<float>[]> _bound = [];
    private bool _isListed;
    private int _nextSignal;

    // Counts jumps of the playhead, so that a step can tell that a signal's handler has taken over.
    private int _jumps;

    static ClipPlayer() => FrameLoop.On(FramePhase.Animation, StepAll);

    public event Action<Signal>? Signalled;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it goes on while game time is paused or sped up.</summary>
    public bool RealTime { get; set; }

    public bool IsPlaying { get; private protected set; }

    private protected Clip? Current { get; private set; }

    /// <summary>Seconds into the current round of the clip.</summary>
    private protected float Playhead { get; private set; }

    private protected int RoundsPlayed { get; private set; }

    protected internal override void OnEnable()
    {
        if (!_isListed) Players.Add(this);
        _isListed = true;
    }

    /// <summary>Puts the playhead at a time and shows it. Signals before that time are skipped.</summary>
    private protected void Jump(Clip? clip, float time)
    {
        _jumps++;
        (Current, Playhead, RoundsPlayed, _nextSignal) = (clip, time, 0, 0);
        if (clip is null) return;
        while (_nextSignal < clip.Signals.Count && clip.Signals[_nextSignal].At < time) _nextSignal++;
        if (IsRunning) Show(clip);
    }

    /// <summary>Moves the playhead on to a time, passing each signal on the way; false when a handler paused or moved it.</summary>
    private bool RunTo(float time)
    {
        if (Current is not { } clip) return false;
        (int jumps, bool wasPlaying) = (_jumps, IsPlaying);
        while (_nextSignal < clip.Signals.Count && clip.Signals[_nextSignal].At <= time)
        {
            Signal signal = clip.Signals[_nextSignal++];
            Playhead = signal.At;
            Show(clip);
            signal.Deliver(Node);
            Signalled?.Invoke(signal);
            if (jumps != _jumps || wasPlaying != IsPlaying || IsDestroyed) return false;
        }

        Playhead = time;
        Show(clip);
        return jumps == _jumps;
    }

    private protected abstract void OnClipEnded(Clip clip);

    private static void StepAll()
    {
        for (int i = 0, count = Players.Count; i < count; i++) Faults.Guard(Players[i], static player => player.Step());
        Players.RemoveAll(static player => !(player._isListed = player.IsRunning));
    }

    private void Step()
    {
        if (!IsRunning || !IsPlaying || Current is not { } clip) return;
        float time = Playhead + ((RealTime ? Clock.RealDelta : Clock.Delta) * Speed);
        if (!RunTo(MathF.Min(time, clip.Length)) || time < clip.Length) return;
        if (clip is { Loops: true, Length: > 0 })
        {
            RoundsPlayed++;
            _nextSignal = 0;
            RunTo(time % clip.Length);
            return;
        }

        IsPlaying = false;
        OnClipEnded(clip);
    }

    private void Show(Clip clip)
    {
        if (!_bound.TryGetValue(clip, out Action<float>[]? tracks)) tracks = Bind(clip);
        foreach (Action<float> track in tracks) track(Playhead);
    }

    // A clip that cannot be bound is reported once, and then plays without its tracks.
    private Action<float>[] Bind(Clip clip)
    {
        _bound[clip] = [];
        return _bound[clip] = [.. clip.Tracks.Select(track => track.Bind(Node))];
    }
}
