/*
 * Turns a recipe into a clip whose length is fixed at once and whose samples Score.Render makes
 * later. MakeFrom reads the recipe and the instruments; Compose converts them, has a Score place
 * each track's notes, and reports unreadable notation at the place it was written.
 */
namespace Wexo.Engine;

/// <summary>Sounds and music: "sounds/music/region-1.yaml" is the clip "Audio/music/region-1".</summary>
public sealed class SoundRule() : FolderRule("sounds", Prefix)
{
    public const string Prefix = "Audio/";

    private const string InstrumentsFile = "instruments.yaml";

    /// <summary>Reads a recipe and lays its notes out; the samples are made when the clip is first heard.</summary>
    public static AudioClip Compose(ContentValue written, ContentValue instruments)
    {
        // Follows what is being parsed, so that the catch can blame the right value: the chords
        // while Score is constructed, then the current track.
        ContentValue reading = written;
        try
        {
            SoundRecipe recipe = written.As<SoundRecipe>();
            reading = written.Find("chords") ?? written;
            var score = new Score(recipe);
            foreach ((SoundTrack track, ContentValue source) in recipe.Tracks.Zip(written["tracks"].Items))
            {
                reading = source;
                ContentValue instrument = instruments.Find(track.On) ?? throw source.Error($"there is no instrument '{track.On}'");
                score.Add(track, instrument.As<Instrument>());
            }
            return new AudioClip(Path.GetFileNameWithoutExtension(written.File), score.Frames, score.Render);
        }
        catch (FormatException error)
        {
            throw reading.Error(error.Message, error);
        }
    }

    protected override object MakeFrom(AssetLibrary library, string file)
    {
        // A library's own instruments file replaces the built-in one entirely; the two are not
        // merged.
        ContentSource withInstruments = library.Source.Exists(InstrumentsFile) ? library.Source : Assets.Builtin.Source;
        return Compose(library.Source.ReadYaml(file), withInstruments.ReadYaml(InstrumentsFile));
    }
}
