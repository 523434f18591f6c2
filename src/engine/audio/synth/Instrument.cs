namespace Wexo.Engine;

/// <summary>A timbre: sine partials and a band of noise around the note's pitch, under one envelope. Times are seconds.</summary>
public sealed class Instrument
{
    /// <summary>The level of each partial, lowest first.</summary>
    public float[] Partials { get; set; } = [];

    /// <summary>Each partial's frequency over the note's; 1, 2, 3 and so on when left out.</summary>
    public float[] Ratios { get; set; } = [];

    public float Attack { get; set; } = 0.005f;

    /// <summary>The time in which a held note falls to about a third; 0 sustains.</summary>
    public float Decay { get; set; }

    /// <summary>How much faster each partial dies than the one below it.</summary>
    public float Damping { get; set; }

    public float Release { get; set; } = 0.1f;

    public float Noise { get; set; }

    /// <summary>How narrow the noise band is.</summary>
    public float Resonance { get; set; } = 1;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>Semitones between two copies of every partial; 0 plays one.</summary>
    public float Chorus { get; set; }

    /// <summary>Semitones above its pitch at which a note starts, as a drum does.</summary>
    public float Drop { get; set; }

    /// <summary>Pulses of loudness a second.</summary>
    public float Flutter { get; set; }

    public float FlutterDepth { get; set; }
}
