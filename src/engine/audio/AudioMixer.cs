namespace Wexo.Engine;

/// <summary>Adds up everything that plays into one stereo stream. Without an output nothing is made or mixed.</summary>
public static class AudioMixer
{
    /// <summary>Sums above this level are bent so that they approach full scale without reaching it.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private static readonly Lock Gate = new();
    private static readonly List<AudioVoice> Voices = [];

    /// <summary>Set by whoever calls <see cref="Mix"/>.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills <paramref name="output"/> with left and right samples in turn. Called on the audio device's thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(output)) Voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
        }
    }

    internal static AudioVoice? Start(AudioClip clip, bool loop, Vector2 gain)
    {
        if (!HasOutput || clip.Frames == 0) return null;

        clip.Prepare();
        var voice = new AudioVoice(clip, loop, gain);
        lock (Gate) Voices.Add(voice);
        return voice;
    }
}
