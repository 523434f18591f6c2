/*
 * Goes through the paths of the sound rule, loads each clip and writes it out as 16-bit PCM under
 * the path that the gallery announces.
 */
namespace Wexo.Tools;

/// <summary>Every sound and piece of music as a WAV file, to be listened to.</summary>
internal sealed class SoundsSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        foreach (string path in Assets.Builtin.Rule<SoundRule>().Paths(Assets.Builtin))
        {
            WriteWave(Assets.Load<AudioClip>(path), gallery.Announce(path + ".wav"));
            // Let go once written, so that the clips do not pile up in memory.
            Assets.Builtin.Unload(path);
        }
    }

    private static void WriteWave(AudioClip clip, string path)
    {
        // The types count here: the writer puts out two bytes for a short and four for an int, as
        // the header's fields need.
        const short WholeNumbers = 1;
        const short FrameBytes = AudioClip.Channels * sizeof(short);
        const int FormatBytes = 16;
        const int HeaderBytesAfterSize = 36;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes up to its own end: 4 for WAVE, 24 for the format chunk
        // and 8 for the data chunk's head make 36.
        file.Write(HeaderBytesAfterSize + (clip.Frames * FrameBytes));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumbers);
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(clip.Frames * FrameBytes);
        // A sample of 1 becomes 32767, one of -1 becomes -32767, and fractions are cut off.
        foreach (float sample in clip.Samples) file.Write((short)(sample * short.MaxValue));
    }
}
