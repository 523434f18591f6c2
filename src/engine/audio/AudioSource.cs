namespace Wexo.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private AudioVoice? _voice;
    private double _endsAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    /// <summary>0 is heard alike everywhere; 1 fades linearly to nothing between the two distances.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => Clock.RealTime < _endsAt;

    /// <summary>The loudness at the left and the right ear.</summary>
    public Vector2 Gain
    {
        get
        {
            Vector2 offset = AudioListener.Current is { } ear && SpatialBlend > 0 ? (Node.Position - ear.Node.Position).XY() : default;
            float nearness = Math.Clamp((MaxDistance - offset.Length()) / MathF.Max(MaxDistance - MinDistance, 1e-4f), 0, 1);
            float pan = Math.Clamp(Pan + (SpatialBlend * offset.X / MathF.Max(MaxDistance, 1e-4f)), -1, 1);
            float level = Math.Clamp(Volume, 0, 1) * float.Lerp(1, nearness, SpatialBlend);
            return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * level;
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;

        _endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Length;
        _voice = AudioMixer.Start(Clip, Loop, Gain);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _endsAt = 0;
    }

    protected internal override void OnLateUpdate() => _voice?.Gain = Gain;

    protected internal override void OnDisable() => Stop();
}
