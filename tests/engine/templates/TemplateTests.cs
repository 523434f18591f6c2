namespace Wexo.Tests;

public class TemplateTests
{
    [GameFact]
    public void Rectangles_follow_their_anchors_when_the_parent_grows()
    {
        Node panel = Templates.Parse("""
            Panel:
              size: [200, 100]
              Header: { anchor: fill-top, margin: [10, 0, 30, 0], size: 20, at: [0, -5] }
              Body:
                Corner: { anchor: bottom-right, size: 10 }
            """).Instantiate();

        panel.Rect.Size = new Vector2(400, 200);

        Assert.Equal(new Rect(-190, 75, 360, 20), panel.At("Header").Rect.WorldArea);
        Assert.Equal(new Rect(190, -100, 10, 10), panel.At("Body/Corner").Rect.WorldArea);
    }

    [GameFact]
    public void A_node_overrides_its_styles_which_override_its_part()
    {
        File.WriteAllText(Path.Combine(Folder("styles"), "all.yaml"), "wide: { size: [90, 10], tag: styled }");
        File.WriteAllText(Path.Combine(Folder("parts"), "Pips.yaml"), """
            params: { count: 1, kind: plain }
            size: 5
            layer: 3
            "pip{1..$count}": { tag: $kind$i }
            Spare: {}
            """);
        Assets.Builtin = new AssetLibrary(new FolderSource(App.DataFolder));

        Node row = Templates.Parse("Row: { use: Pips, count: 2, style: wide, tag: own, Spare: { omit: true } }");

        Assert.Equal((new Vector2(90, 10), "own", 3), (row.Rect.Size, row.Tag, row.Layer));
        Assert.Equal(["pip1 plain1", "pip2 plain2"], row.Children.Select(pip => $"{pip.Name} {pip.Tag}"));
    }

    [GameFact]
    public void Every_use_of_a_part_gets_its_own_arguments_and_shares_its_styles()
    {
        File.WriteAllText(Path.Combine(Folder("styles"), "all.yaml"), "boxed: { size: [40, 40], tag: boxed }");
        File.WriteAllText(Path.Combine(Folder("parts"), "Cell.yaml"), """
            params: { width: 10, label: none }
            style: boxed
            Plain: { tag: same }
            Sized: { size: [20, $width], tag: $label }
            """);
        Assets.Builtin = new AssetLibrary(new FolderSource(App.DataFolder));

        Node row = Templates.Parse("""
            Row:
              size: 200
              A: { use: Cell, width: 30, label: first }
              B: { use: Cell, label: second }
              C: { style: boxed, tag: own }
            """);

        Assert.Equal(
            ["A boxed <40, 40>", "A/Plain same <40, 40>", "A/Sized first <20, 30>", "B boxed <40, 40>", "B/Plain same <40, 40>",
             "B/Sized second <20, 10>", "C own <40, 40>"],
            row.Children.SelectMany(cell => cell.Children.Prepend(cell)).Select(node => $"{node.Path[4..]} {node.Tag} {node.Rect.Size}"));
    }

    [GameTheory]
    [InlineData("sise: 3", "unknown key 'sise'")]
    [InlineData("style: nowhere", "no style 'nowhere'")]
    [InlineData("+Nothing: {}", "no component 'Nothing'")]
    [InlineData("+Animator: { sped: 2 }", "Animator has no 'sped'")]
    [InlineData("tag: again", "'tag' is written twice")]
    public void A_mistake_is_named_with_its_line(string line, string problem)
    {
        string message = Assert.Throws<ContentException>(() => Templates.Parse($"Root:\n  tag: fine\n  {line}")).Message;

        Assert.StartsWith("(text):3:", message);
        Assert.Contains(problem, message);
    }

    private static string Folder(string name) => Directory.CreateDirectory(Path.Combine(App.DataFolder, name)).FullName;
}
