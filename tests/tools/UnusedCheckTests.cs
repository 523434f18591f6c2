/*
 * Lays a small set of made-up files over the game's own content, most of them in pairs of one used
 * and one unused, and checks that UnusedCheck reports the second and keeps quiet about the first.
 * OverlaySource joins the two sets, and Assets.Builtin must point at it before the tables are
 * loaded or the check is run. A separate test covers the patterns by which a whole family of names
 * counts as used.
 */
namespace Wexo.Tests;

public class UnusedCheckTests
{
    /// <summary>
    /// One drawing serves for all the pictures, as the test tells them apart by file name alone.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8"/></svg>""";

    /// <summary>
    /// Some entries are in use only through others. The template Used shows Fixture/alias, which
    /// atlas.yaml maps to Fixture/used, so neither sprite may be reported, while spare and the
    /// unused sprite behind it both are. Text 999003 is named by the label in FixtureSign, and text
    /// 999004 keeps the sprite intext in use through the tag in its words.
    /// </summary>
    private static readonly (string File, string Text)[] Fixture =
    [
        ("texts/fixture.yaml", "999001: { en: Used, cn: 用, tc: 用 }\n999002: { en: Unused, cn: 闲, tc: 閒 }\n999003: { en: Given, cn: 给, tc: 給 }\n999004: { en: \"<sprite=Fixture/intext>\", cn: 图, tc: 圖 }"),
        ("atlases/Fixture/used.svg", Svg),
        ("atlases/Fixture/intext.svg", Svg),
        ("atlases/Fixture/unused.svg", Svg),
        ("atlases/Fixture/atlas.yaml", "sprites: { alias: Fixture/used, spare: Fixture/unused }"),
        ("sprites/Fixture/used.svg", Svg),
        ("sprites/Fixture/unused.svg", Svg),
        ("sounds/fixture/used.yaml", "tracks: []"),
        ("sounds/fixture/unused.yaml", "tracks: []"),
        ("parts/fixture/FixtureUsedPart.yaml", "size: 8"),
        ("parts/fixture/FixtureUnusedPart.yaml", "size: 8"),
        ("models/scenery/fixture.yaml", "fixture_used:\n  - box 0 0 0 1 1 1 white\nfixture_spare:\n  - box 0 0 0 1 1 1 white"),
        ("dolls/cast/fixture.yaml", "fixturedollused: person:peach\nfixturedollspare: person:peach"),
        ("styles/fixture.yaml", "fixture-used: { size: 8 }\nfixture-unused: { size: 8 }"),
        (
            "templates/Fixture/Used.yaml",
            "Used:\n  Words: { text: 999001 }\n  Icon: { use: FixtureUsedPart, style: fixture-used, image: Fixture/alias }\n  Picture: { image: Fixture/used }"
        ),
        ("templates/Fixture/Unused.yaml", "Unused: {}"),
        ("parts/fixture/FixtureSign.yaml", "Plate: { use: MarkerSign, icon: Fixture/alias, label: 999003 }"),
    ];

    [GameFact]
    public void What_nothing_names_is_reported_and_what_code_content_or_a_family_names_is_not()
    {
        FolderSource game = FolderSource.Locate();
        // An overlaid file hides the whole file beneath it, so the two colours are added to the
        // game's palette rather than put in its place.
        string palette = game.ReadText("palette.yaml") + "\nfixture-used: \"#102030\"\nfixture-spare: \"#102030\"\n";
        Assets.Builtin = new AssetLibrary(new OverlaySource(game, [.. Fixture, ("palette.yaml", palette)]));
        tEffectRes[] effects = GameData.Of(Assets.Builtin).Root.tEffectRes.items;
        // Gives an existing effect an id that nothing names, so that one row of the table must be
        // reported.
        effects.First(effect => effect.id == 1).id = 4242;
        (HashSet<string> strings, HashSet<long> numbers) = CodeNames.OfGame(game);

        // The added names play the part of code, and several hold the wanted name inside a longer
        // string: "fixture-used/0.5" for a colour, "use fixture_used 0 0 0" for a model,
        // "Icon/bust_fixturedollused" for a doll. The number 999004 keeps that text in use.
        var check = new UnusedCheck { Code = ([.. strings, "Fixture/Used", "Audio/fixture/used", "fixture-used/0.5", "use fixture_used 0 0 0", "Icon/bust_fixturedollused"], [.. numbers, 999004]) };
        string notes = string.Join('\n', check.RunHere().Problems);

        // Where a name could be the start of a longer one, the line break marks its end:
        // "tEffectRes 4" alone would be found in "tEffectRes 4242". The break added to the notes
        // lets the last line match as well.
        Assert.Multiple(
            () => Assert.Contains("nothing names text 999002", notes),
            () => Assert.DoesNotContain("text 999001", notes),
            () => Assert.DoesNotContain("text 999003", notes),
            () => Assert.Contains("the sprite Fixture/spare", notes),
            () => Assert.Contains("the sprite Fixture/unused", notes),
            () => Assert.DoesNotContain("the sprite Fixture/used", notes),
            () => Assert.DoesNotContain("the sprite Fixture/alias", notes),
            () => Assert.DoesNotContain("the sprite Fixture/intext", notes),
            () => Assert.Contains("the picture Fixture/unused", notes),
            () => Assert.DoesNotContain("the picture Fixture/used", notes),
            () => Assert.Contains("the sound Audio/fixture/unused", notes),
            () => Assert.DoesNotContain("the sound Audio/fixture/used", notes),
            () => Assert.Contains("the template Fixture/Unused", notes),
            () => Assert.DoesNotContain("the template Fixture/Used", notes),
            () => Assert.Contains("the part FixtureUnusedPart", notes),
            () => Assert.DoesNotContain("the part FixtureUsedPart", notes),
            () => Assert.Contains("the style fixture-unused", notes),
            () => Assert.DoesNotContain("the style fixture-used", notes),
            () => Assert.Contains("palette.yaml: nothing uses fixture-spare", notes),
            () => Assert.Contains("the model fixture_spare", notes),
            () => Assert.DoesNotContain("the model fixture_used", notes),
            () => Assert.Contains("dresses as fixturedollspare", notes),
            () => Assert.DoesNotContain("dresses as fixturedollused", notes),
            () => Assert.DoesNotContain("uses fixture-used\n", notes + "\n"),
            () => Assert.Contains("nothing names tEffectRes 4242", notes),
            () => Assert.DoesNotContain("tEffectRes 4\n", notes + "\n"));
    }

    /// <summary>
    /// A question mark takes one character and the whole name must fit, so HouseBuyTimeline2
    /// belongs and HouseBuyTimeline12 does not. A part in braces, such as {name}, takes a longer
    /// run like BatMagic.
    /// </summary>
    [Theory]
    [InlineData("Effect/Prefabs/{name}", "Effect/Prefabs/BatMagic", true)]
    [InlineData("Model/Timeline/HouseBuyTimeline?", "Model/Timeline/HouseBuyTimeline2", true)]
    [InlineData("Model/Timeline/HouseBuyTimeline?", "Model/Timeline/HouseBuyTimeline12", false)]
    [InlineData("text 80????", "text 801008", true)]
    [InlineData("Icon/icon_way_*", "Icon/icon_clock", false)]
    public void A_family_is_a_pattern_of_names(string pattern, string name, bool isInFamily) =>
        Assert.Equal(isInFamily, UnusedCheck.Family(pattern).IsMatch(name));

    private sealed class OverlaySource(ContentSource under, (string File, string Text)[] over) : ContentSource
    {
        private readonly MemorySource _over = new(over);

        /// <summary>
        /// Worked out once, when the source is made, and sorted because joining alone would leave
        /// the overlaid names at the end.
        /// </summary>
        public override IReadOnlyCollection<string> Files { get; } = [.. under.Files.Concat(over.Select(each => each.File)).Order(StringComparer.Ordinal)];

        public override bool Exists(string file) => _over.Exists(file) || under.Exists(file);

        /// <summary>
        /// The overlay is asked first, so palette.yaml, which both hold, reads as the lengthened
        /// text.
        /// </summary>
        public override byte[] ReadBytes(string file) => _over.Exists(file) ? _over.ReadBytes(file) : under.ReadBytes(file);
    }
}
