namespace Wexo.Engine;

/// <summary>Plays one long clip, a cut-scene, with a playhead that can be paused and moved. It holds its last frame.</summary>
public sealed class Timeline : ClipPlayer
{
    public event Action? Finished;

    public Clip? Clip { get; set; }

    public bool PlaysOnShow { get; set; } = true;

    /// <summary>The playhead in seconds. Setting it shows that moment and skips the signals before it.</summary>
    [NotAuthored]
    public float Time { get => Playhead; set => Jump(Clip, Math.Clamp(value, 0, Length)); }

    public float Length => Clip?.Length ?? 0;

    /// <summary>Plays on from the playhead, or from the start once it has ended.</summary>
    public void Play()
    {
        if (Current != Clip || Playhead >= Length) Jump(Clip, 0);
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Plays on from the playhead, if there is any way left.</summary>
    public void Resume()
    {
        if (Playhead < Length) Play();
    }

    /// <summary>Stops as it looks now; the next play starts from 0.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Jump(null, 0);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnShow) Play();
    }

    protected internal override void OnDisable() => Stop();

    private protected override void OnClipEnded(Clip clip) => Finished?.Invoke();
}
