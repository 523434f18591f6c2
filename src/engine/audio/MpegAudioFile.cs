/*
 * Decodes a whole file in memory to interleaved floats and hands them to SoundFile, which
 * resamples them into a stereo clip at the mixer's rate.
 */
using NLayer;

namespace Wexo.Engine;

/// <summary>Reads MPEG audio files (layers 1 to 3).</summary>
public static class MpegAudioFile
{
    /// <summary>Null when the bytes are no such file.</summary>
    public static AudioClip? Decode(string name, byte[] file)
    {
        try
        {
            using var reader = new MpegFile(new MemoryStream(file, writable: false));
            if (reader.Channels <= 0 || reader.SampleRate <= 0) return null;

            float[] samples = SoundFile.ReadWhole(reader.ReadSamples, reader.Channels);
            // A stream that yields no samples counts as unreadable, so the caller gets null and
            // not a clip of zero frames.
            return samples.Length == 0 ? null : SoundFile.FromSamples(name, samples, reader.Channels, reader.SampleRate);
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or ArgumentException or IndexOutOfRangeException or EndOfStreamException)
        {
            return null;
        }
    }
}
