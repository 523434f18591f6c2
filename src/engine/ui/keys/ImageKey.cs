namespace Wexo.Engine;

/// <summary><c>image: atlas/name</c> gives a node an <see cref="Image"/> with that sprite.</summary>
internal sealed class ImageKey() : TemplateKey("image")
{
    public override void Apply(Node node, ContentValue value) => node.GetOrAdd<Image>().Sprite = value.As<Sprite>();
}
