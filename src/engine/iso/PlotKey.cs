namespace Wexo.Engine;

/// <summary>In a view, <c>plot: [3, 4]</c> places a node that many map tiles from its parent; a third number is a height.</summary>
internal sealed class PlotKey() : TemplateKey("plot")
{
    public override void Apply(Node node, ContentValue value) => node.Rect.At = Iso.ToWorld(value.As<Vector3>()) * IsoRule.MapScale;
}
