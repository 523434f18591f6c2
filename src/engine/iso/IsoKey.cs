namespace Wexo.Engine;

/// <summary>In a template, <c>iso: tree</c> or <c>iso: "wall_low colour=mint facing=right"</c> shows a model at the node.</summary>
internal sealed class IsoKey() : TemplateKey("iso")
{
    public override void Apply(Node node, ContentValue value) =>
        node.AddModel(IsoLibrary.Of(AssetLibrary.Current.Source).Build(value));
}
