/*
 * Checks that templates written as YAML turn into the expected nodes, and that a mistake in one is
 * reported with its line. Simple cases go as text straight to Templates.Parse. Those that need
 * styles or parts first write files under App.DataFolder and then set Assets.Builtin, static and
 * shared, to a library over that folder, from which names such as "wide" or "Cell" are looked up.
 * Built loads one view twice, with and without work done ahead, and describes its nodes as lines
 * that can be compared.
 */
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

        // The grown panel spans -200 to 200 across and -100 to 100 upwards. Header starts at -200
        // + 10 and is 400 - 10 - 30 = 360 wide; its lower edge is 100 - 20 - 5 = 75. Body states
        // no size, and Corner in the panel's own corner shows that it fills its parent.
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

        // Each value comes from another level: the size from the style, over the part's 5; the tag
        // from the node, over the style's; the layer from the part, which alone sets it.
        Assert.Equal((new Vector2(90, 10), "own", 3), (row.Rect.Size, row.Tag, row.Layer));
        // The count of 2 replaces the default of 1, while "kind" keeps "plain", so the tags are
        // "plain1" and "plain2". Spare is omitted and must not be listed.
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

        // A passes 30 as width and B falls back to 10, so an argument that leaked from one use
        // into the next would show in Sized. The first four characters cut from each path are
        // "Row/".
        Assert.Equal(
            ["A boxed <40, 40>", "A/Plain same <40, 40>", "A/Sized first <20, 30>", "B boxed <40, 40>", "B/Plain same <40, 40>",
             "B/Sized second <20, 10>", "C own <40, 40>"],
            row.Children.SelectMany(cell => cell.Children.Prepend(cell)).Select(node => $"{node.Path[4..]} {node.Tag} {node.Rect.Size}"));
    }

    // What a worker puts together ahead is what the build takes: parts with arguments, styles, a series, an omitted child and keys
    // that take maps must come out as they do when the build puts them together itself.
    [GameFact]
    public void A_template_put_together_ahead_builds_the_same_nodes()
    {
        File.WriteAllText(Path.Combine(Folder("styles"), "all.yaml"), """
            boxed: { size: [40, 40], tag: boxed, layout: { row: 4 } }
            framed: { style: boxed, layout: { column: 2 }, Frame: { size: 8, tag: frame } }
            """);
        File.WriteAllText(Path.Combine(Folder("parts"), "Cell.yaml"), """
            params: { width: 10, label: none, count: 2 }
            style: framed
            "pip{1..$count}": { tag: pip$i }
            Sized: { size: [20, $width], tag: $label, Inner: { style: boxed, tag: inner } }
            Spare: { tag: spare }
            """);
        File.WriteAllText(Path.Combine(Folder("templates/UI/View"), "UIProbeView.yaml"), """
            UIProbeView:
              style: boxed
              A: { use: Cell, width: 30, label: first, Spare: { omit: true } }
              B: { use: Cell, count: 1, layout: { row: 6, padding: [1, 2] } }
              C: { style: framed, tag: own, Frame: { tag: changed }, +Animator: { speed: 2 } }
            """);

        Assert.Equal(Built(ahead: false), Built(ahead: true));
    }

    /// <summary>
    /// Makes a new library for each call, so the second build cannot take anything that the first
    /// one's library holds.
    /// </summary>
    private static string[] Built(bool ahead)
    {
        var library = new AssetLibrary(new FolderSource(App.DataFolder));
        if (ahead)
        {
            // Done before the load below, on the same library, so that the load can find the
            // expanded template there.
            TemplateBuilder.ExpandAhead(library.Rule<TemplateRule>().FragmentsOf(library), library.Source.ReadYaml("templates/UI/View/UIProbeView.yaml"));
        }

        Assets.Builtin = library;
        Node root = library.Load<Node>("UI/View/UIProbeView");
        return [.. Describe(root)];

        // Lists a node before its children, in order, so a lost, added or moved node shows up as
        // well as a changed one. Component types are included because keys such as "layout" and
        // "+Animator" need not change anything else in the line.
        static IEnumerable<string> Describe(Node node) => node.Children.SelectMany(Describe).Prepend(
            $"{node.Path} {node.Tag} {node.Active} {node.Rect.Size} {node.LocalPosition} {string.Join(",", node.Components.ToArray().Select(part => part.GetType().Name))}");
    }

    [GameTheory]
    [InlineData("sise: 3", "unknown key 'sise'")]
    [InlineData("style: nowhere", "no style 'nowhere'")]
    [InlineData("+Nothing: {}", "no component 'Nothing'")]
    [InlineData("+Animator: { sped: 2 }", "Animator has no 'sped'")]
    [InlineData("tag: again", "'tag' is written twice")]
    public void A_mistake_is_named_with_its_line(string line, string problem)
    {
        // The row's text is the third line of the template, after "Root:" and its tag, hence the 3
        // below. For the repeated tag, the second one is named. "(text)" stands where a file's
        // name would.
        string message = Assert.Throws<ContentException>(() => Templates.Parse($"Root:\n  tag: fine\n  {line}")).Message;

        Assert.StartsWith("(text):3:", message);
        Assert.Contains(problem, message);
    }

    private static string Folder(string name) => Directory.CreateDirectory(Path.Combine(App.DataFolder, name)).FullName;
}
