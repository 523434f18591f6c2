namespace Wexo.Engine;

/// <summary><c>sprite: atlas/name</c> in a template shows that sprite in the world.</summary>
internal sealed class SpriteKey() : TemplateKey("sprite")
{
    public override void Apply(Node node, ContentValue value) => node.GetOrAdd<WorldSprite>().Sprite = value.As<Sprite>();
}
