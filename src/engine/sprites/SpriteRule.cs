namespace Wexo.Engine;

/// <summary>Pictures outside any atlas: "sprites/UI/Texture/cloud.svg" is the asset "UI/Texture/cloud".</summary>
internal sealed class SpriteRule() : FolderRule("sprites", ending: ".svg")
{
    protected override object MakeFrom(AssetLibrary library, string file) => SvgArt.Load(library.Source, file);
}
