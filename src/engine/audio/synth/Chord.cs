namespace Wexo.Engine;

/// <summary>A chord symbol such as "F#m7": its root from 0 (C) to 11, and the semitones of its third and seventh.</summary>
internal readonly record struct Chord(int Root, int Third, int Seventh)
{
    private const int Octave = 12;

    /// <summary>Roots from F up lie below the octave's C, which keeps an accompaniment from jumping about.</summary>
    private const int FirstLowRoot = 5;

    public static Chord Parse(string symbol)
    {
        int root = (Notation.ReadKey(symbol, out string kind) + Octave) % Octave;
        return kind switch
        {
            "" or "maj7" => new Chord(root, 4, 11),
            "7" => new Chord(root, 4, 10),
            "m" or "m7" => new Chord(root, 3, 10),
            "sus" => new Chord(root, 5, 10),
            _ => throw new FormatException($"'{symbol}' is no chord; write C, Cmaj7, C7, Cm, Cm7 or Csus"),
        };
    }

    /// <summary>The pitch of a step of the chord: 1 is the root, 3 the third, 8 the octave, 10 the third above that.</summary>
    public int PitchOf(string degree, int octave)
    {
        if (!int.TryParse(degree, out int number) || number < 1) throw new FormatException($"'{degree}' is no step of a chord");

        ReadOnlySpan<int> scale = [0, 2, Third, 5, 7, 9, Seventh];
        (int octavesUp, int step) = Math.DivRem(number - 1, scale.Length);
        return ((octave + octavesUp + (Root >= FirstLowRoot ? 0 : 1)) * Octave) + Root + scale[step];
    }
}
