/*
 * Loads the clips that the sound rule lists and measures their samples for bad peaks, abrupt edges
 * and sudden jumps, with extra rules on length and opening for clips under the music prefix.
 * FlawsOf yields its findings lazily, and Run collects them inside Try.
 */
namespace Wexo.Tools;

/// <summary>No sound clips, clicks or starts loud, and music is long enough not to wear.</summary>
internal sealed class SoundCheck : ContentCheck
{
    private const string MusicPrefix = SoundRule.Prefix + "music/";
    private const float ShortestMusicSeconds = 45;
    private const float LoudestPeak = 0.6f;
    private const float QuietestPeak = 0.1f;

    /// <summary>The largest change from one sample to the next that still sounds smooth.</summary>
    private const float SteepestStep = 0.16f;

    protected override void Run(CheckReport report)
    {
        foreach (string path in Assets.Builtin.Rule<SoundRule>().Paths(Assets.Builtin))
        {
            report.Try(path, () => report.Problems.AddRange(FlawsOf(Assets.Load<AudioClip>(path), path.StartsWith(MusicPrefix))
                .Select(flaw => $"{path} {flaw}")));
            // Released after its check, so that the clips do not pile up in memory over the run.
            Assets.Builtin.Unload(path);
        }
    }

    internal static IEnumerable<string> FlawsOf(AudioClip clip, bool isMusic)
    {
        float[] samples = clip.Samples;
        float peak = PeakOf(samples);
        // Written as a negated range so that a NaN peak is reported too. A silent clip, with peak
        // 0, also fails here.
        if (peak is not (>= QuietestPeak and <= LoudestPeak)) yield return $"peaks at {peak:0.00}, outside {QuietestPeak} to {LoudestPeak}";
        // The limits at the edges scale with the peak: a clip that peaks at 0.5 may reach 0.05 in
        // its first half millisecond and 0.005 in its last two.
        if (PeakOf(samples.AsSpan(0, SamplesIn(0.0005f))) > 0.1f * peak) yield return "starts with a click";
        if (PeakOf(samples.AsSpan(^SamplesIn(0.002f))) > 0.01f * peak) yield return "ends with a click";
        if (SteepestOf(samples) is > SteepestStep and var step) yield return $"clicks: it jumps by {step:0.00} in one sample";
        if (!isMusic) yield break;

        if (clip.Length < ShortestMusicSeconds) yield return $"lasts {clip.Length:0.0} s, under {ShortestMusicSeconds}";
        else if (PeakOf(samples.AsSpan(0, SamplesIn(0.25f))) > 0.3f * peak) yield return "starts loud; give it a fadeIn";
    }

    /// <summary>
    /// The cast cuts to whole frames before the channels are multiplied in, so a slice does not
    /// split a frame.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate) * AudioClip.Channels;

    private static float PeakOf(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// Samples of the channels are interleaved, so each is compared with the one a frame earlier:
    /// in stereo, sample 2 with sample 0, not with its neighbour from the other side.
    /// </summary>
    private static float SteepestOf(float[] samples)
    {
        float steepest = 0;
        for (int i = AudioClip.Channels; i < samples.Length; i++)
        {
            steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - AudioClip.Channels]));
        }
        return steepest;
    }
}
