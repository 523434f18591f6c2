namespace Wexo.Engine;

/// <summary>The kinds of sound file that the engine reads.</summary>
public enum SoundKind
{
    /// <summary>Told by the file's first bytes.</summary>
    Undeclared,
    Wav,
    Mpeg,
    OggVorbis,
}
