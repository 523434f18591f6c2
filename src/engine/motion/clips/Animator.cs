namespace Wexo.Engine;

/// <summary>Plays named clips on its node and those below. Whenever it is shown it starts again, with its first state.</summary>
public sealed class Animator : ClipPlayer
{
    private ClipSet? _clips;
    private ClipSet? _overrides;
    private string? _state;

    public ClipSet? Clips
    {
        get => _clips;
        set
        {
            _clips = value;
            if (IsRunning) Begin();
        }
    }

    /// <summary>Clips that stand in for those of the same names: a skin.</summary>
    public ClipSet? Overrides
    {
        get => _overrides;
        set
        {
            _overrides = value;
            if (IsRunning) Begin();
        }
    }

    /// <summary>The state to start with, if not the first of <see cref="Clips"/>.</summary>
    public string? First { get; set; }

    /// <summary>When false it waits for <see cref="Play"/>.</summary>
    public bool PlaysOnShow { get; set; } = true;

    /// <summary>The state that plays or played last. Setting another plays it, so that a timeline's track can direct an animator.</summary>
    [NotAuthored]
    public string? State
    {
        get => _state;
        set
        {
            if (value is not null && value != _state) Play(value);
        }
    }

    public Clip? Clip => Current;

    /// <summary>Rounds of the current clip played so far: 1 at the end of a clip that does not loop.</summary>
    public float Progress => Current is { Length: > 0 } clip ? RoundsPlayed + (Playhead / clip.Length) : 1;

    private string? FirstState => First ?? (_clips ?? _overrides)?.States.FirstOrDefault();

    public bool Has(string state) => _overrides?.Has(state) == true || _clips?.Has(state) == true;

    public Clip? ClipOf(string state) => _overrides?.Find(state) ?? _clips?.Find(state);

    /// <summary>
    /// Cuts to a state, by default the first, at a share of its length. An unknown state changes nothing and answers false. Asked while
    /// hidden, it plays when shown.
    /// </summary>
    public bool Play(string? state = null, float share = 0)
    {
        state ??= FirstState;
        if (state is null || ClipOf(state) is not { } clip) return false;
        (_state, IsPlaying) = (state, true);
        Jump(clip, share * clip.Length);
        return true;
    }

    /// <summary>Stays as it looks now.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Begin();
    }

    protected internal override void OnDisable() => (_state, IsPlaying) = (null, false);

    private protected override void OnClipEnded(Clip clip)
    {
        if (clip.Next is not null) Play(clip.Next);
    }

    private void Begin()
    {
        if (_state is not null && Play(_state)) return;
        if (PlaysOnShow) Play();
    }
}
