/*
 * Turns a recipe's tracks into placed notes and renders them into one stereo buffer. The
 * constructor parses the chords, then Add is called for each track, growing Frames to cover its
 * notes and the reverb's tail. Render comes after the last Add, because it sizes its buffer by
 * Frames; it synthesises, mixes, reverberates, fades and finally scales to the recipe's peak.
 */
namespace Wexo.Engine;

/// <summary>A recipe's notes laid out in time. Its length is known at once; the slow rendering may run on any thread.</summary>
internal sealed class Score(SoundRecipe recipe)
{
    /// <summary>Notes between the beats are a little softer, and no two are quite alike, as under a player's hand.</summary>
    private const float OffBeatLevel = 0.82f;
    private const float Unevenness = 0.14f;

    private readonly Chord[] _chords = [.. Notation.Words(recipe.Chords).Select(Chord.Parse)];
    private readonly List<Placed> _notes = [];
    /// <summary>
    /// The fixed seed gives the same touch on every run, as long as tracks are added in the same
    /// order.
    /// </summary>
    private readonly Random _hand = new(1);

    public int Frames { get; private set; }

    /// <exception cref="FormatException">The track's notes cannot be read.</exception>
    public void Add(SoundTrack track, Instrument instrument)
    {
        (float right, float left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        int tail = (int)(Reverb.TailSeconds(recipe.Room) * AudioClip.SampleRate);
        foreach (Notation.Note note in track.ReadNotes(recipe.Bar, _chords))
        {
            float beat = track.At + (note.Start * track.Step);
            float start = SecondsAt(beat);
            // Rounded to the millisecond so that float error in the start times does not make
            // equal notes differ; Render shares one rendering between equal tones.
            float held = MathF.Round(SecondsAt(beat + (note.Steps * track.Step)) - start, 3);
            var tone = new Tone(note.Pitch + track.Transpose, note.EndPitch + track.Transpose, held);
            float level = track.Gain * (_chords.Length == 0 ? 1 : Touch(beat));
            int frame = (int)(start * AudioClip.SampleRate);
            _notes.Add(new Placed(instrument, tone, frame, new Vector2(left, right) * level));
            Frames = Math.Max(Frames, frame + ToneGenerator.Frames(instrument, tone) + tail);
        }
    }

    public float[] Render()
    {
        float[] stereo = new float[Frames * AudioClip.Channels];
        // Each distinct pair of instrument and tone is synthesised once and mixed in wherever it
        // occurs. Instruments compare by reference, so equal settings in two objects are not
        // shared.
        foreach (var alike in _notes.GroupBy(note => (note.Instrument, note.Tone)))
        {
            float[] mono = ToneGenerator.Render(alike.Key.Instrument, alike.Key.Tone);
            foreach (Placed note in alike) MixIn(stereo.AsSpan(note.Frame * AudioClip.Channels), mono, note.Gain);
        }

        Reverb.Apply(stereo, recipe.Room);
        FadeEnds(stereo);
        // Measured after the reverb and the fades, since both change the level that Peak is meant
        // to fix.
        float scale = recipe.Peak / MathF.Max(float.Epsilon, MathF.Max(stereo.Max(), -stereo.Min()));
        foreach (ref float sample in stereo.AsSpan()) sample *= scale;
        return stereo;
    }

    private static void MixIn(Span<float> stereo, float[] mono, Vector2 gain)
    {
        for (int i = 0; i < mono.Length; i++)
        {
            stereo[i * AudioClip.Channels] += mono[i] * gain.X;
            stereo[(i * AudioClip.Channels) + 1] += mono[i] * gain.Y;
        }
    }

    /// <summary>
    /// On the beat the level lies between 0.86 and 1, elsewhere between about 0.71 and 0.82. Each
    /// call draws from the shared random sequence.
    /// </summary>
    private float Touch(float beat) => (beat % 1 == 0 ? 1 : OffBeatLevel) * (1 - (Unevenness * _hand.NextSingle()));

    /// <summary>
    /// Only exact half beats are delayed: at tempo 120 with swing 0.2, beat 1.5 moves to 1.6 and
    /// sounds at 0.8 seconds.
    /// </summary>
    private float SecondsAt(float beat) => (beat + (beat % 1 == 0.5f ? recipe.Swing / 2 : 0)) * 60 / recipe.Tempo;

    private void FadeEnds(float[] stereo)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            float level = ToneGenerator.Rise((float)frame / AudioClip.SampleRate, recipe.FadeIn)
                * ToneGenerator.Rise((float)(Frames - 1 - frame) / AudioClip.SampleRate, recipe.FadeOut);
            stereo[frame * AudioClip.Channels] *= level;
            stereo[(frame * AudioClip.Channels) + 1] *= level;
        }
    }

    private readonly record struct Placed(Instrument Instrument, Tone Tone, int Frame, Vector2 Gain);
}
