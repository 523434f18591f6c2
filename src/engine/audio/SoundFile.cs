namespace Wexo.Engine;

/// <summary>Decodes sound files of every kind that the engine reads into clips.</summary>
public static class SoundFile
{
    /// <summary>The kind that a path declares by its extension, whatever its case.</summary>
    public static SoundKind KindOf(string path)
    {
        string lower = path.ToLowerInvariant();
        if (lower.EndsWith("mp3", StringComparison.Ordinal)) return SoundKind.Mpeg;
        if (lower.EndsWith("wav", StringComparison.Ordinal)) return SoundKind.Wav;
        return lower.EndsWith("ogg", StringComparison.Ordinal) ? SoundKind.OggVorbis : SoundKind.Undeclared;
    }

    /// <summary>Null when the bytes are no sound of that kind. Compressed sounds are decoded whole, so call this off the main thread.</summary>
    public static AudioClip? Decode(string name, byte[] file, SoundKind kind) => (kind is SoundKind.Undeclared ? Sniff(file) : kind) switch
    {
        SoundKind.Wav => WaveFile.Decode(name, file),
        SoundKind.Mpeg => MpegAudioFile.Decode(name, file),
        SoundKind.OggVorbis => OggVorbisFile.Decode(name, file),
        _ => null,
    };

    /// <summary>Reads a decoder to its end: <paramref name="read"/> fills a buffer from an offset and answers how many samples it wrote.</summary>
    internal static float[] ReadWhole(Func<float[], int, int, int> read, int channels)
    {
        var samples = new List<float>();
        float[] piece = new float[4096 * channels];
        for (int count; (count = read(piece, 0, piece.Length)) > 0;) samples.AddRange(piece.AsSpan(0, count));
        return [.. samples];
    }

    /// <summary>Makes a clip of interleaved samples of any rate and number of channels.</summary>
    internal static AudioClip FromSamples(string name, float[] interleaved, int channels, int rate)
    {
        int frames = (int)((long)interleaved.Length / channels * AudioClip.SampleRate / rate);
        float[] stereo = ToStereo(interleaved, channels, rate, frames);
        return new AudioClip(name, frames, () => stereo);
    }

    /// <summary>Nearest-sample resampling to the mixer's rate; a single channel is heard on both sides.</summary>
    internal static float[] ToStereo(ReadOnlySpan<float> interleaved, int channels, int rate, int frames)
    {
        float[] stereo = new float[frames * AudioClip.Channels];
        for (int i = 0; i < stereo.Length; i++)
        {
            long frame = (long)(i / AudioClip.Channels) * rate / AudioClip.SampleRate;
            int channel = Math.Min(i % AudioClip.Channels, channels - 1);
            stereo[i] = interleaved[(int)(frame * channels) + channel];
        }

        return stereo;
    }

    private static SoundKind Sniff(ReadOnlySpan<byte> file)
    {
        if (file.StartsWith("RIFF"u8)) return SoundKind.Wav;
        if (file.StartsWith("OggS"u8)) return SoundKind.OggVorbis;
        bool frameSync = file.Length > 1 && file[0] == 0xFF && (file[1] & 0xE0) == 0xE0;
        return file.StartsWith("ID3"u8) || frameSync ? SoundKind.Mpeg : SoundKind.Undeclared;
    }
}
