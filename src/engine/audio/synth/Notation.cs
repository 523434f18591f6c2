namespace Wexo.Engine;

/// <summary>Reads notes, a word a step: "C5" plays, "C5+E5" both, "C5>G5" glides, "." holds, "-" rests, "|" ends a bar.</summary>
internal static class Notation
{
    private const string Keys = "C D EF G A B";

    /// <summary>A note and its place, both in steps.</summary>
    public readonly record struct Note(int Start, int Steps, int Pitch, int EndPitch);

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Adds the notes of <paramref name="text"/> from step <paramref name="start"/> on, and answers the step after them.</summary>
    public static int Read(string text, int start, float stepsPerBar, Func<string, int> pitchOf, List<Note> notes)
    {
        int step = start;
        int sounding = notes.Count;
        foreach (string word in Words(text))
        {
            if (word == "|")
            {
                float bars = step / stepsPerBar;
                if (bars % 1 != 0) throw new FormatException($"bar {MathF.Round(bars)} is not {stepsPerBar} steps long");
                continue;
            }

            if (word == ".")
            {
                for (int i = sounding; i < notes.Count; i++) notes[i] = notes[i] with { Steps = notes[i].Steps + 1 };
            }
            else
            {
                sounding = notes.Count;
                if (word != "-") notes.AddRange(word.Split('+').Select(voice => Strike(voice, step, pitchOf)));
            }
            step++;
        }
        return step;
    }

    /// <summary>The key number of a name such as "F#4" or "Bb2".</summary>
    public static int PitchOf(string name)
    {
        int key = ReadKey(name, out string rest);
        return rest is [>= '0' and <= '8']
            ? ((rest[0] - '0' + 1) * 12) + key
            : throw new FormatException($"'{name}' needs an octave, as in C4");
    }

    /// <summary>The semitones above C of the letter and accidental that <paramref name="word"/> starts with.</summary>
    public static int ReadKey(string word, out string rest)
    {
        int key = word.Length > 0 ? Keys.IndexOf(word[0]) : -1;
        if (key < 0) throw new FormatException($"'{word}' does not start with a note from A to G");

        int accidental = word switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = word[(accidental == 0 ? 1 : 2)..];
        return key + accidental;
    }

    private static Note Strike(string voice, int step, Func<string, int> pitchOf)
    {
        string[] ends = voice.Split('>');
        return new Note(step, 1, pitchOf(ends[0]), pitchOf(ends[^1]));
    }
}
