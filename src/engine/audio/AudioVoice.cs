namespace Wexo.Engine;

/// <summary>One playing of a clip inside the mixer. Every change of loudness is a short ramp, so stopping or muting never clicks.</summary>
internal sealed class AudioVoice(AudioClip clip, bool loop, Vector2 gain)
{
    private const float RampSeconds = 0.012f;
    private static readonly Vector2 RampStep = new(1 / (RampSeconds * AudioClip.SampleRate));

    private Vector2 _current = gain;
    private bool _begun;
    private int _frame;
    private volatile bool _stopping;

    /// <summary>Left and right loudness, set from the main thread.</summary>
    public Vector2 Gain { get; set; } = gain;

    public void Stop() => _stopping = true;

    /// <summary>Adds the next samples; false once the voice has ended. A clip that is still being made starts when it is ready.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!clip.IsReady) return !_stopping;

        float[] samples = clip.Samples;
        bool stopping = _stopping;
        Vector2 target = stopping ? Vector2.Zero : Gain;

        // A clip may be made long after its voice started; nothing was heard meanwhile, so it begins at the loudness of now, not of then.
        if (!_begun) (_current, _begun) = (target, true);
        for (int i = 0; i + 1 < output.Length; i += AudioClip.Channels)
        {
            _current += Vector2.Clamp(target - _current, -RampStep, RampStep);
            output[i] += samples[_frame * AudioClip.Channels] * _current.X;
            output[i + 1] += samples[(_frame * AudioClip.Channels) + 1] * _current.Y;
            if (++_frame < clip.Frames) continue;
            if (!loop) return false;
            _frame = 0;
        }
        return !stopping || _current != Vector2.Zero;
    }
}
