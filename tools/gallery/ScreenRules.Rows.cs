namespace Wexo.Tools;

internal static partial class ScreenRules
{
    // How much smaller than its fellows a row's text may be drawn before a player sees it as set apart: the rounding of a shrink step.
    private const float RowSizeSlack = 1;

    /// <summary>
    /// A list's rows read down as one, and a grid's like cards across: the same name or label of each row or card at one size. One
    /// that shrank to fit its box, where the same text of another row or card stands larger, reads as a lesser entry, though it is no
    /// smaller than the smallest text. A paragraph that wraps is read line by line, not down the list, and is left alone.
    /// </summary>
    private static List<Flag> UnevenRows(List<DrawnText> shown)
    {
        List<Flag> flags = [];
        foreach (IGrouping<(Node List, string Path, float Size), DrawnText> fellows in shown.Select(text => (Text: text, Key: RowPlace(text)))
                     .Where(seen => seen.Key is not null).GroupBy(seen => seen.Key!.Value, seen => seen.Text))
        {
            float largest = fellows.Max(text => text.Size);
            string fault = fellows.Key.List.Get<CellLayout>() is null
                ? "shrinks to fit, smaller than the same text of the list's other rows"
                : "shrinks to fit, smaller than the same text of the grid's other cards";
            foreach (DrawnText text in fellows)
            {
                if (text.Size < largest - RowSizeSlack && HasShrunk(text))
                {
                    flags.Add(new Flag(fault, text.Node.Path, $"{text.Size:0.#} px against {largest:0.#} px", text.Text));
                }
            }
        }

        return flags;
    }

    // The list or grid of cards that a text stands in, where it stands in its row or card, and the size it is set at: the texts that
    // share these are one text of different rows or cards. The nearest holds: a grid of cards inside a list's row is read on its own.
    private static (Node List, string Path, float Size)? RowPlace(DrawnText text)
    {
        if (text.Lines.Length != 1 || text.Node.Get<Label>() is not { } label) return null;
        Node? content = text.Node.FindAbove<ScrollView>()?.Content?.Node;
        string path = "";
        for (Node? node = text.Node; node?.Parent is { } parent; node = parent)
        {
            if (parent == content || parent.Get<CellLayout>() is not null) return (parent, path, label.Size);
            path = path.Length == 0 ? node.Name : $"{node.Name}/{path}";
        }

        return null;
    }

    private static bool HasShrunk(DrawnText text) => text.Node.Get<Label>() is { } label && label.Layout.FittedSize < label.Size - 0.05f;
}
