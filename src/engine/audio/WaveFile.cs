/*
 * Finds the format and data chunks, copies the 16-bit samples, and leaves scaling and resampling
 * to the clip's first use, so the length is known before the samples exist.
 */
using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>Reads WAV files of 16-bit samples.</summary>
public static class WaveFile
{
    private const int FileHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    /// <summary>Null when the bytes are no such file.</summary>
    public static AudioClip? Decode(string name, ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith("RIFF"u8) || !MemoryMarshal.TryRead(Chunk(file, "fmt "u8), out Format format)) return null;
        if (format is not { Kind: Format.WholeNumbers, Bits: 16, Channels: > 0, Rate: > 0 }) return null;

        // The copy is needed because the deferred lambda cannot capture a span.
        short[] samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        // Multiplies in long before dividing by the rate: 22050 mono samples at 22050 Hz give
        // 22050 * 44100 / 22050 = 44100 frames.
        int frames = (int)((long)samples.Length / format.Channels * AudioClip.SampleRate / format.Rate);
        return new AudioClip(name, frames, () => Resample(samples, format, frames));
    }

    private static float[] Resample(short[] samples, Format format, int frames)
    {
        float[] scaled = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++) scaled[i] = samples[i] / (float)short.MaxValue;
        return SoundFile.ToStereo(scaled, format.Channels, format.Rate, frames);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (int at = FileHeaderBytes; at + ChunkHeaderBytes <= file.Length;)
        {
            int start = at + ChunkHeaderBytes;
            // A declared length that runs past the file is cut to the bytes left, so the slice
            // stays in range.
            int length = (int)Math.Min(MemoryMarshal.Read<uint>(file[(at + tag.Length)..]), file.Length - start);
            if (file[at..].StartsWith(tag)) return file.Slice(start, length);
            // Chunks start at even offsets, so an odd length such as 5 is stepped over as 6.
            at = start + length + (length % 2);
        }

        return [];
    }

    private readonly record struct Format(short Kind, short Channels, int Rate, int BytesPerSecond, short FrameBytes, short Bits)
    {
        public const short WholeNumbers = 1;
    }
}
