/*
 * Adds a decaying tail to an interleaved stereo buffer in place. For each channel, the delay lines
 * in AddEcho read the dry signal and sum into a wet buffer, AllPass blurs that buffer, and the
 * result is added back in proportion to the room. The buffer is not lengthened, so the caller
 * leaves TailSeconds at its end, as Score does.
 */
namespace Wexo.Engine;

/// <summary>A soft room: four damped echoes side by side, smeared by two all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>
    /// Frames added to each delay on the right channel, so that the two sides do not echo alike.
    /// </summary>
    private const int RightSpread = 31;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    private static readonly int[] EchoFrames = [1319, 1637, 1811, 1931];
    private static readonly int[] SmearFrames = [223, 557];

    /// <summary>The seconds in which a room of this size, from 0 to 1, dies away.</summary>
    public static float TailSeconds(float room) => room * 4;

    public static void Apply(float[] stereo, float room)
    {
        if (room <= 0) return;

        for (int channel = 0; channel < AudioClip.Channels; channel++)
        {
            float[] wet = new float[stereo.Length / AudioClip.Channels];
            foreach (int frames in EchoFrames) AddEcho(stereo, channel, wet, frames + (channel * RightSpread), room);
            foreach (int frames in SmearFrames) AllPass(wet, frames + (channel * RightSpread));
            for (int i = 0; i < wet.Length; i++) stereo[(i * AudioClip.Channels) + channel] += wet[i] * room * 0.3f;
        }
    }

    private static void AddEcho(float[] stereo, int channel, float[] wet, int frames, float room)
    {
        // Chosen so that repeats fall to a thousandth over the tail: room 0.5 lasts 88200 frames,
        // so a delay of 1319 gives about 0.90 a pass.
        float feedback = MathF.Pow(0.001f, frames / (TailSeconds(room) * AudioClip.SampleRate));
        float[] line = new float[frames];
        float damped = 0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            // The line is a ring; reading before overwriting yields what was stored a full delay
            // ago.
            wet[i] += line[at];
            damped = (line[at] * (1 - Damping)) + (damped * Damping);
            line[at] = stereo[(i * AudioClip.Channels) + channel] + (damped * feedback);
        }
    }

    private static void AllPass(float[] wet, int frames)
    {
        float[] line = new float[frames];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            float fed = wet[i] + (line[at] * Smear);
            wet[i] = line[at] - (fed * Smear);
            line[at] = fed;
        }
    }
}
