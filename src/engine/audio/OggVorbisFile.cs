/*
 * Decodes a whole file in memory to interleaved floats and lets SoundFile turn them into a stereo
 * clip at the mixer's rate.
 */
using NVorbis;

namespace Wexo.Engine;

/// <summary>Reads Ogg Vorbis files.</summary>
public static class OggVorbisFile
{
    /// <summary>Null when the bytes are no such file.</summary>
    public static AudioClip? Decode(string name, byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file, writable: false), closeOnDispose: true);
            if (reader.Channels <= 0 || reader.SampleRate <= 0) return null;

            float[] samples = SoundFile.ReadWhole(reader.ReadSamples, reader.Channels);
            // An empty stream gives a clip of zero frames here, not null; AudioMixer.Start answers
            // null for such a clip.
            return SoundFile.FromSamples(name, samples, reader.Channels, reader.SampleRate);
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or ArgumentException or IndexOutOfRangeException or EndOfStreamException)
        {
            return null;
        }
    }
}
