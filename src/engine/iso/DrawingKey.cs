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

        // A drawing is a large picture that its view shows as soon as it is built. Where the game has its process to itself, a
        // worker paints it meanwhile, or unpacks what was painted ahead.
        if (App.OwnsProcess) sprite.Texture.PaintAhead(FrameRenderer.ScreenDensity);
    }
}
