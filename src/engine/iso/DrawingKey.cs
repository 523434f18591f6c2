namespace Wexo.Engine;

/// <summary>In a view, <c>drawing: tree</c> shows a model with its origin at the node's place, in the small scale of a map.</summary>
internal sealed class DrawingKey() : TemplateKey("drawing")
{
    public override void Apply(Node node, ContentValue value)
    {
        Sprite sprite = Sprite.Find(IsoRule.MapPrefix + value.As<string>()) ?? throw value.Error("there is no such model");
        Image image = node.GetOrAdd<Image>();
        (image.Sprite, image.TakesHits) = (sprite, false);
        (node.Rect.Size, node.Rect.Pivot) = (sprite.Size, sprite.Pivot);

        // A drawing is a large picture, and a view may hold many of them out of sight, such as a map's blocks: a scroll view with
        // DrawingsInSight has workers unpack each as it comes into sight.
        Drawings.Note(sprite);
    }
}
