namespace Wexo.Engine;

/// <summary>What one instrument plays in a <see cref="SoundRecipe"/>: written notes, or a pattern that follows the chords.</summary>
public sealed class SoundTrack
{
    /// <summary>The instrument's name.</summary>
    public string On { get; set; } = "";

    public string Notes { get; set; } = "";

    public int Repeat { get; set; } = 1;

    /// <summary>One bar in steps of the chord, played over each chord in turn.</summary>
    public string Pattern { get; set; } = "";

    /// <summary>Takes the pattern's place in the last bar.</summary>
    public string? Ending { get; set; }

    /// <summary>The octave of the pattern's roots.</summary>
    public int Octave { get; set; } = 3;

    /// <summary>Semitones.</summary>
    public int Transpose { get; set; }

    /// <summary>Beats for each word of the notes or the pattern.</summary>
    public float Step { get; set; } = 0.5f;

    /// <summary>The bar in which the track comes in, from 1.</summary>
    public int FromBar { get; set; } = 1;

    /// <summary>Beats by which the whole track is late.</summary>
    public float At { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    internal List<Notation.Note> ReadNotes(int beatsPerBar, IReadOnlyList<Chord> chords)
    {
        if (Step <= 0) throw new FormatException("a step must be longer than 0");

        List<Notation.Note> notes = [];
        float stepsPerBar = beatsPerBar / Step;
        int step = (int)((FromBar - 1) * stepsPerBar);
        for (int pass = 0; pass < Repeat; pass++) step = Notation.Read(Notes, step, stepsPerBar, Notation.PitchOf, notes);
        for (int bar = FromBar - 1; Pattern != "" && bar < chords.Count; bar++)
        {
            Chord chord = chords[bar];
            string text = bar == chords.Count - 1 ? Ending ?? Pattern : Pattern;
            Notation.Read(text + " |", (int)(bar * stepsPerBar), stepsPerBar, degree => chord.PitchOf(degree, Octave), notes);
        }
        return notes.Count > 0 ? notes : throw new FormatException("the track plays nothing");
    }
}
