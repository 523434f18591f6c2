namespace Wexo.Engine;

/// <summary>A stereo sound of known length whose samples are made when it is first heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float LongestMadeAtOnce = 0.5f;

    private readonly Lazy<float[]> _samples;
    private bool _preparing;

    /// <param name="render">Makes <paramref name="frames"/> pairs of left and right samples; it may run on any thread.</param>
    public AudioClip(string name, int frames, Func<float[]> render)
    {
        Name = name;
        Frames = frames;
        _samples = new Lazy<float[]>(render);
    }

    public string Name { get; }

    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Left and right samples in turn; blocks until they are made.</summary>
    public float[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Makes a short clip now and a long one on a worker.</summary>
    public void Prepare()
    {
        if (_preparing) return;

        _preparing = true;
        if (Length <= LongestMadeAtOnce) _ = Samples;
        else Task.Run(() => Samples);
    }
}
