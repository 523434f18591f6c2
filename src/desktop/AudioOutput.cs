/*
 * Opens the default playback device as an SDL stream and keeps it filled from a background thread.
 * The feeder mixes one block at a time until four are queued, then rests briefly and looks again.
 * The owner's thread pauses, resumes and disposes, and tells the feeder to stop through a volatile
 * flag.
 */
using SDL;
using static SDL.SDL3;

namespace Wexo.Desktop;

/// <summary>Keeps the system's audio device supplied from the mixer, on a thread of its own so that a slow frame is not heard.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512 * AudioClip.Channels;
    private const int BlockBytes = BlockSamples * sizeof(float);

    /// <summary>About 45 ms.</summary>
    private const int BytesAhead = 4 * BlockBytes;
    private const int RestMilliseconds = 4;

    private readonly SDL_AudioStream* _stream;
    private readonly Thread _feeder;
    private volatile bool _closing;

    private AudioOutput(SDL_AudioStream* stream)
    {
        _stream = stream;
        AudioMixer.HasOutput = true;
        _feeder = new Thread(Feed) { IsBackground = true, Name = "Audio", Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
        // SDL opens the device paused, so nothing is heard until this resumes it.
        SetPaused(false);
    }

    /// <summary>Null on a machine without sound, which is no error.</summary>
    public static AudioOutput? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream == null ? null : new AudioOutput(stream);
    }

    public void SetPaused(bool paused)
    {
        if (paused) SDL_PauseAudioStreamDevice(_stream);
        else SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // Order matters: the feeder sees the flag after at most one rest or one block, and must
        // have ended before the stream it writes to is destroyed.
        _closing = true;
        _feeder.Join();
        AudioMixer.HasOutput = false;
        SDL_DestroyAudioStream(_stream);
    }

    private void Feed()
    {
        float* block = stackalloc float[BlockSamples];
        while (!_closing)
        {
            // A negative count is SDL's failure answer; resting on it too keeps a failing stream
            // from spinning the thread.
            if (SDL_GetAudioStreamQueued(_stream) is < 0 or >= BytesAhead)
            {
                Thread.Sleep(RestMilliseconds);
                continue;
            }

            AudioMixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(_stream, (nint)block, BlockBytes);
        }
    }
}
