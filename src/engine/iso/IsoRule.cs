namespace Wexo.Engine;

/// <summary>Makes any model as nodes ("Model/iso/{name}") or as a sprite: "Model/sprite/", "Model/map/" or "Model/icon/model_".</summary>
internal sealed class IsoRule : AssetRule
{
    /// <summary>Design pixels to a world unit, on a map.</summary>
    public const float MapScale = 30;
    public const string MapPrefix = "Model/map/";

    private const float IconSize = 200;
    private const string NodesPrefix = "Model/iso/";
    private const string SpritePrefix = "Model/sprite/";
    private const string IconPrefix = "Model/icon/model_";
    private static readonly string[] Prefixes = [NodesPrefix, SpritePrefix, MapPrefix, IconPrefix];

    public override object? Make(AssetLibrary library, string path)
    {
        if (Array.Find(Prefixes, prefix => path.StartsWith(prefix, StringComparison.Ordinal)) is not { } kind) return null;
        var (models, name) = (IsoLibrary.Of(library.Source), path[kind.Length..]);
        if (models.Find(name) is null) return null;

        var model = models.Build(name);
        return kind switch
        {
            NodesPrefix => Node.Template(name).AddModel(model),
            SpritePrefix => model.Whole.ToSprite(name),
            MapPrefix => model.Whole.ToSprite(name, MapScale),
            _ => model.ToIcon(name, IconSize),
        };
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        IsoLibrary.Of(library.Source).Recipes.SelectMany(recipe => Prefixes.Select(prefix => prefix + recipe.Name));
}
