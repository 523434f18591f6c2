namespace Wexo.Engine;

/// <summary>A sound or a piece of music as it is written under content/sounds.</summary>
public sealed class SoundRecipe
{
    /// <summary>Beats a minute. At the default a beat is a second, which suits effects.</summary>
    public float Tempo { get; set; } = 60;

    /// <summary>Beats in a bar.</summary>
    public int Bar { get; set; } = 4;

    /// <summary>The share of a half beat by which every off-beat comes late.</summary>
    public float Swing { get; set; }

    /// <summary>One chord symbol for each bar.</summary>
    public string Chords { get; set; } = "";

    /// <summary>The level of the loudest sample; the whole sound is scaled to it.</summary>
    public float Peak { get; set; } = 0.35f;

    /// <summary>Reverberation, from 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>Seconds.</summary>
    public float FadeIn { get; set; }

    /// <summary>Seconds.</summary>
    public float FadeOut { get; set; } = 0.02f;

    public List<SoundTrack> Tracks { get; set; } = [];
}
