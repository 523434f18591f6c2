namespace Wexo.Engine;

/// <summary><c>font: { size: 24, color: ink, align: left }</c> sets the members of a node's <see cref="Label"/>.</summary>
internal sealed class FontKey() : TemplateKey("font")
{
    public override bool TakesMap => true;

    public override void Apply(Node node, ContentValue value) => ContentBinder.Fill(TextKey.LabelOf(node), value.WithoutNulls());
}
