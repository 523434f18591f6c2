/*
 * Tests the audio mixer with no sound card: clips are built from sample functions, sources are
 * started on new nodes, and Mix pulls interleaved samples by hand. Tests that read samples set
 * AudioMixer.HasOutput first, while the first test leaves it alone and looks only at how long the
 * source says it plays.
 */
namespace Wexo.Tests;

public class AudioTests
{
    private const int Second = AudioClip.SampleRate;

    [GameFact]
    public void Without_a_device_a_clip_plays_for_its_real_length_and_is_never_made()
    {
        // Game time running three times as fast must not shorten the clip: one second long, it
        // still plays after 0.95 s and has ended by 1.05 s.
        Clock.Scale = 3;
        AudioSource source = Playing(new AudioClip("long", Second, () => throw new InvalidOperationException()));

        Sandbox.Wait(0.95);
        Assert.True(source.IsPlaying);
        Sandbox.Wait(0.1);
        Assert.False(source.IsPlaying);
    }

    [GameFact]
    public void Many_loud_sounds_stay_under_full_scale_and_stop_without_a_click()
    {
        AudioMixer.HasOutput = true;
        AudioSource[] sources = [.. Enumerable.Range(0, 5).Select(_ => Playing(Steady(0.4f)))];
        // Five sources at 0.4 add up to 2.0, so the mixer has to hold the sum just below 1.
        Assert.All(Mix(100), sample => Assert.InRange(sample, 0.9f, 0.999f));

        foreach (AudioSource source in sources) source.Node.Active = false;
        float[] fade = Mix(2000);

        Assert.InRange(fade[0], 0.9f, 1);
        // Samples two apart are neighbours in one stereo channel. A drop of 0 to 0.01 between them
        // means that the fade does not rise again and takes some 90 frames or more.
        Assert.All(fade.Zip(fade.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, fade[^1]);
    }

    [GameFact]
    public void A_long_sound_muted_while_it_is_being_made_is_never_heard()
    {
        AudioMixer.HasOutput = true;
        using var made = new ManualResetEventSlim();
        var clip = new AudioClip("long", Second, () =>
        {
            // Holds the clip unfinished, so the first mix runs before there are samples and the
            // second after.
            made.Wait();
            return [.. Enumerable.Repeat(0.5f, Second * AudioClip.Channels)];
        });
        AudioSource source = Playing(clip);
        source.Volume = 0;
        Sandbox.Step();
        Assert.All(Mix(100), sample => Assert.Equal(0, sample));

        made.Set();
        SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10));

        Assert.All(Mix(2000), sample => Assert.Equal(0, sample));
    }

    [GameTheory]
    [InlineData(0, 100, 0.5f)]
    [InlineData(1, 5, 0.5f)]
    [InlineData(1, 20, 0.25f)]
    [InlineData(1, 100, 0)]
    [InlineData(0.5f, 100, 0.25f)]
    public void A_source_in_space_fades_linearly_with_distance(float blend, float distance, float heard)
    {
        AudioMixer.HasOutput = true;
        new Node("Ear").Add<AudioListener>();
        AudioSource source = Playing(Steady(0.5f));
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (blend, 10, 30);
        source.Node.Position = new Vector3(0, distance, 0);

        Sandbox.Step();

        // The last of 2000 frames is read, once any change of volume has settled. Between 10 and
        // 30, a distance of 20 halves 0.5 to 0.25; at a blend of 0.5 and out of range, the flat
        // half remains, again 0.25.
        Assert.Equal(heard, Mix(2000)[^1], 0.001f);
    }

    private static AudioClip Steady(float level) =>
        new("steady", Second / 4, () => [.. Enumerable.Repeat(level, Second / 4 * AudioClip.Channels)]);

    private static AudioSource Playing(AudioClip clip)
    {
        AudioSource source = new Node("Source").Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }

    private static float[] Mix(int frames)
    {
        float[] output = new float[frames * AudioClip.Channels];
        AudioMixer.Mix(output);
        return output;
    }
}
