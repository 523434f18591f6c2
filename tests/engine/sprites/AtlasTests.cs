/*
 * Checks how atlases gather their sprites and how their mistakes are reported. Library serves
 * pairs of path and text from memory, and the tests load an atlas from it or ask Sprite.Find for a
 * sprite as "atlas/sprite".
 */
namespace Wexo.Tests;

public class AtlasTests
{
    private static string Svg(string attributes) => $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}/>""";

    private static AssetLibrary Library(params (string, string)[] files) => new(new MemorySource(files));

    [GameFact]
    public void An_atlas_gathers_files_other_names_rule_made_sprites_and_other_atlases()
    {
        AssetLibrary library = Library(
            ("atlases/Icon/money/cash.svg", Svg("""viewBox="0 0 40 20" data-border="4 6" data-pivot="0 1" """)),
            ("atlases/Shop/bag.svg", Svg("""width="8" height="8" """)),
            ("atlases/small-icons/atlas.yaml", "{ name: icon, sprites: { coin: Icon/cash }, rules: Made/, include: Shop }"),
            ("sprites/Made/desk.svg", Svg("""width="9" height="9" """)));

        // Found by the name "icon" that its atlas.yaml sets, not by its folder small-icons; the
        // longer path and the extension do not matter.
        Atlas small = library.Load<Atlas>("UI/Atlas/SpriteAtlas/icon.spriteatlas");
        // Bag comes from the included Shop, coin is Icon/cash under another name, and desk is made
        // by the rule for Made/.
        Assert.Equal(["bag", "coin", "desk"], small.SpriteNames.Order());
        // Borrowing a sprite as coin must not bring in its old name as well.
        Assert.Null(small.Find("cash"));
        Assert.Same(small.Find("desk"), Sprite.Find(library, "icon/desk"));
        Sprite coin = small.Find("coin")!;
        // The SVG has no width or height, so the size comes from its viewBox. The sprite bears its
        // new name.
        Assert.Equal(("coin", new Vector2(40, 20)), (coin.Name, coin.Size));
        // Two border numbers are repeated for the opposite sides: "4 6" becomes 4, 6, 4, 6.
        Assert.Equal((new Border(4, 6, 4, 6), new Vector2(0, 1)), (coin.Border, coin.Pivot));
    }

    [GameTheory]
    [InlineData("atlases/A/more.yaml", "sprites:\n  x: A/nothing", "atlases/A/more.yaml:2")]
    [InlineData("atlases/A/more.yaml", "sprites: { ok: white }", "has a sprite 'ok' already")]
    [InlineData("atlases/A/x.svg", "<svg/>", "atlases/A/x.svg:1")]
    public void A_mistake_names_its_file(string file, string text, string expected)
    {
        AssetLibrary library = Library(("atlases/A/ok.svg", Svg("""width="8" height="8" """)), (file, text));
        // The library is made outside Throws, so the fault must come from the lookup. In the
        // second case the clash over "ok" is reported although the sprite asked for is x.
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Sprite.Find(library, "A/x")).Message);
    }
}
