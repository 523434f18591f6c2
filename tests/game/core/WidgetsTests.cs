/*
 * Binds a small panel class that extends another, and counts how often each widget property is
 * read. The paths are static because they must be set before Widgets.On creates the panel and
 * reads the properties.
 */
namespace Wexo.Tests;

/// <summary>A kind of widgets binds what it declares and what the kinds that it extends declare, each once, as soon as it is bound.</summary>
public class WidgetsTests
{
    [GameTheory]
    [InlineData("Title", "Close", "")]
    [InlineData("Title", "Nowhere", "Nowhere")]
    [InlineData("Nowhere", "Close", "Nowhere")]
    public void Binding_a_kind_finds_its_own_widgets_and_those_it_inherits_and_names_a_wrong_path(string own, string inherited, string missing)
    {
        Node root = Node.Template("panel");
        foreach (string name in new[] { "Title", "Close" }) _ = new Node(name, root);
        (Panel.OwnPath, BasePanel.InheritedPath) = (own, inherited);

        if (missing.Length == 0)
        {
            Panel panel = Widgets.On<Panel>(root);
            // The test has not touched Title or Close itself, so both counts of 1 come from the
            // binding.
            Assert.Equal((1, 1), (panel.OwnReads, panel.InheritedReads));
        }
        else
        {
            Assert.Contains(missing, Assert.Throws<MissingNodeException>(() => Widgets.On<Panel>(root)).Message);
        }
    }

    private class BasePanel : Widgets
    {
        public static string InheritedPath = "";

        public int InheritedReads { get; private set; }

        /// <summary>
        /// The first read stores the node in the backing field, so later reads neither search nor
        /// count again.
        /// </summary>
        public Node Close => field ??= Read(() => InheritedReads++, InheritedPath);

        protected Node Read(Action count, string path)
        {
            // Counts before the lookup, so a read that throws is counted too.
            count();
            return At(path);
        }
    }

    private sealed class Panel : BasePanel
    {
        public static string OwnPath = "";

        public int OwnReads { get; private set; }

        public Node Title => field ??= Read(() => OwnReads++, OwnPath);
    }
}
