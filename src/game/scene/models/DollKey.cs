namespace Wexo.Game;

/// <summary>In a template, <c>doll: mabel</c> makes the node an actor: a sprite whose animator has the doll's poses.</summary>
internal sealed class DollKey() : TemplateKey("doll")
{
    public override void Apply(Node node, ContentValue value)
    {
        var doll = AssetLibrary.Current.Find(DollLibrary.Prefix + value.AsText()) as Doll ?? throw value.Error("there is no such doll");
        node.GetOrAdd<WorldSprite>().Order = IsoSprites.StandingOrder;
        node.GetOrAdd<Animator>().Clips = doll.Clips;
    }
}
