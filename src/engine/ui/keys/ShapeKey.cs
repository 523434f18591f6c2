namespace Wexo.Engine;

/// <summary><c>shape: { fill: paper, radius: 24 }</c> gives a node an <see cref="Image"/> with that <see cref="Shape"/>.</summary>
internal sealed class ShapeKey() : TemplateKey("shape")
{
    public override bool TakesMap => true;

    public override void Apply(Node node, ContentValue value) => node.GetOrAdd<Image>().Shape = value.WithoutNulls().As<Shape>();
}
