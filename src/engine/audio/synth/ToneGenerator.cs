/*
 * Builds a note by summing sine waves and filtered noise, then shaping the sum with one volume
 * curve. Render first works out the frequency at each sample, and both the sines and the noise
 * follow that array, so slides, drops and vibrato move them together. Each layer adds into the
 * same samples and fades by its own decay, so the envelope comes last, once all the layers are in.
 */
namespace Wexo.Engine;

/// <summary>Makes the mono samples of one note on one instrument. They start and end at zero.</summary>
internal static class ToneGenerator
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestHertz = 12000;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnsetSeconds = 0.5f;
    private const float DropSeconds = 0.02f;

    public static int Frames(Instrument instrument, Tone tone) => (int)((tone.Seconds + instrument.Release) * Rate);

    public static float[] Render(Instrument instrument, Tone tone)
    {
        float[] samples = new float[Frames(instrument, tone)];
        float[] hertz = new float[samples.Length];
        for (int i = 0; i < hertz.Length; i++) hertz[i] = HertzAt(instrument, tone, i / Rate);

        float detune = MathF.Pow(2, instrument.Chorus / 12);
        for (int k = 0; k < instrument.Partials.Length; k++)
        {
            // Partials past the end of Ratios fall back to whole multiples: the third (k = 2)
            // sounds at 3 times the note's frequency.
            float ratio = k < instrument.Ratios.Length ? instrument.Ratios[k] : k + 1;
            // With a Damping of 1, the third partial fades three times as fast as the first.
            float kept = KeptPerSample(instrument.Decay / (1 + (instrument.Damping * k)));
            float level = instrument.Partials[k];
            if (detune == 1)
            {
                AddSine(samples, hertz, ratio, level, kept);
                continue;
            }
            // The two shares add up to the partial's level, so the detuned pair never peaks above
            // a lone sine.
            AddSine(samples, hertz, ratio * detune, level * 0.65f, kept);
            AddSine(samples, hertz, ratio / detune, level * 0.35f, kept);
        }

        // Seeded by the pitch, so that the same note gets the same noise at each render.
        if (instrument.Noise > 0) AddNoise(samples, hertz, instrument, new Random(tone.Pitch));
        for (int i = 0; i < samples.Length; i++) samples[i] *= Envelope(instrument, tone, i / Rate);
        return samples;
    }

    /// <summary>An S-shaped rise from 0 to 1.</summary>
    public static float Rise(float elapsed, float seconds)
    {
        // Returning first also keeps a length of 0 from dividing 0 by 0; the rise is then complete
        // at once.
        if (elapsed >= seconds) return 1;

        float share = MathF.Max(0, elapsed / seconds);
        return share * share * (3 - (2 * share));
    }

    /// <summary>
    /// After the decay time about 37% (1/e) of the level is left; a decay of 0 or less means no
    /// fading.
    /// </summary>
    private static float KeptPerSample(float decay) => decay > 0 ? MathF.Exp(-1 / (decay * Rate)) : 1;

    private static float HertzAt(Instrument instrument, Tone tone, float time)
    {
        float pitch = float.Lerp(tone.Pitch, tone.EndPitch, MathF.Min(1, time / tone.Seconds));
        if (instrument.Drop != 0) pitch += instrument.Drop * MathF.Exp(-time / DropSeconds);
        if (instrument.Vibrato != 0) pitch += instrument.Vibrato * Rise(time, VibratoOnsetSeconds) * float.SinPi(2 * VibratoHertz * time);
        // Key 69 is 440 Hz and 12 keys double it, so key 60 gives 440 * 2^(-9/12), about 261.6 Hz.
        return 440 * float.Exp2((pitch - 69) / 12);
    }

    private static float Envelope(Instrument instrument, Tone tone, float time)
    {
        float level = Rise(time, instrument.Attack) * (1 - Rise(time - tone.Seconds, instrument.Release));
        if (instrument.Flutter == 0) return level;

        return level * (1 - (instrument.FlutterDepth * 0.5f * (1 - float.CosPi(2 * instrument.Flutter * time))));
    }

    private static void AddSine(float[] samples, float[] hertz, float ratio, float level, float kept)
    {
        const float Inaudible = 1e-5f;
        if (hertz[0] * ratio > HighestHertz) return;

        float phase = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++)
        {
            samples[i] += level * MathF.Sin(phase * MathF.Tau);
            level *= kept;
            // Phase counts turns and grows step by step, so a changing pitch bends the wave
            // without a jump. Dropping whole turns keeps the float precise in long notes.
            phase += hertz[i] * ratio / Rate;
            phase -= (int)phase;
        }
    }

    // A state-variable band-pass filter; its output is scaled so that a band is about as loud at any pitch and width.
    private static void AddNoise(float[] samples, float[] hertz, Instrument instrument, Random random)
    {
        float damping = 1 / instrument.Resonance;
        float kept = KeptPerSample(instrument.Decay);
        float level = instrument.Noise;
        float band = 0;
        float low = 0;
        float soft = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Capped because this kind of filter runs away when it is tuned too high.
            float tuning = MathF.Min(0.8f, MathF.Tau * hertz[i] / Rate);
            low += tuning * band;
            band += tuning * ((random.NextSingle() * 2) - 1 - low - (damping * band));
            soft += MathF.Min(0.6f, 2 * tuning) * (band - soft);
            samples[i] += level * soft * MathF.Sqrt(damping / tuning);
            level *= kept;
        }
    }
}
