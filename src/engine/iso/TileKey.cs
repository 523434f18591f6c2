namespace Wexo.Engine;

/// <summary>In a template, <c>tile: [3, 4]</c> places a node that many tiles from its parent; a third number is a height.</summary>
internal sealed class TileKey() : TemplateKey("tile")
{
    public override void Apply(Node node, ContentValue value) => node.LocalPosition = Iso.ToWorld(value.As<Vector3>()).WithZ();
}
