/*
 * Tests how a YAML recipe becomes a clip: Compose parses the text as tune.yaml and hands it to
 * SoundRule with one plain sine instrument. The results are judged by their samples, by
 * SoundCheck, or by the error that a bad recipe raises.
 */
namespace Wexo.Tests;

public class SynthesiserTests
{
    private static readonly ContentValue Instruments = Yaml.Parse("sine: { partials: [1], release: 0.25 }");

    [Theory]
    [InlineData("notes: A4 .", 440)]
    [InlineData("notes: Bb3 ., transpose: -1", 220)]
    [InlineData("pattern: 3 ., octave: 4", 220)]
    [InlineData("pattern: 10 ., octave: 4", 440)]
    public void A_note_has_its_pitch_its_exact_length_and_no_flaw(string track, int hertz)
    {
        AudioClip clip = Compose($"bar: 1\nchords: F#m\ntracks: [{{ on: sine, {track} }}]");
        float[] left = [.. clip.Samples.Where((_, index) => index % AudioClip.Channels == 0).Take(AudioClip.SampleRate)];

        // Counts the upward zero crossings in the first second of the left channel, which for a
        // sine is its frequency. Bb3 transposed by -1 is A3, so 220.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), hertz - 1, hertz + 1);
        // The one-second bar is followed by the instrument's release of 0.25 s.
        Assert.Equal((1.25f, clip.Frames * AudioClip.Channels), (clip.Length, clip.Samples.Length));
        Assert.Empty(SoundCheck.FlawsOf(clip, isMusic: false));
    }

    [Theory]
    [InlineData("on: tuba, notes: C4", "no instrument 'tuba'")]
    [InlineData("on: sine, notes: H4", "'H4'")]
    [InlineData("on: sine, notes: C", "needs an octave")]
    [InlineData("on: sine, step: 1, notes: C4 . . . | C4 . . |", "bar 2 is not 4 steps")]
    public void A_mistake_names_its_line(string track, string problem)
    {
        // The track is put on the second line of the recipe, which the message must point to.
        string message = Assert.Throws<ContentException>(() => Compose($"tracks:\n  - {{ {track} }}")).Message;

        Assert.StartsWith("tune.yaml:2:", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void The_check_hears_a_loud_square_wave()
    {
        var harsh = new AudioClip("harsh", 1000, () => [.. Enumerable.Range(0, 2000).Select(i => i % 200 < 100 ? 1f : -1f)]);

        Assert.Equal(4, SoundCheck.FlawsOf(harsh, isMusic: false).Count());
    }

    private static AudioClip Compose(string recipe) => SoundRule.Compose(Yaml.Parse(recipe, "tune.yaml"), Instruments);
}
