namespace Wexo.Engine;

/// <summary>
/// <c>text: Hello</c> gives a node a label with those words; <c>text: 1602</c> names a text by its id, and <c>text: "12"</c> is the digits.
/// The engine knows no text table: a subclass in the game supplies the label that does, for every template at once.
/// </summary>
public class TextKey() : TemplateKey("text")
{
    private static readonly Discovered<TextKey> Variants = new();

    public sealed override void Apply(Node node, ContentValue value)
    {
        Label label = LabelOf(node);
        if (!value.IsQuoted && uint.TryParse(value.AsText(), out uint id)) ShowId(label, id);
        else label.Text = value.AsText();
    }

    internal static Label LabelOf(Node node)
    {
        if (node.Get<Label>() is { } existing) return existing;
        Label label = node.Add(Variants.All[^1].NewLabel());
        label.Color = Palette.Get("ink");
        return label;
    }

    protected virtual Label NewLabel() => new();

    protected virtual void ShowId(Label label, uint id) => label.Text = $"#{id}";
}
