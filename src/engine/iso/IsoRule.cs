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

    // The sprites of a view's drawings, made on a worker before the view was first asked for; once only.
    private Task<Dictionary<string, Sprite>>? _drawingsAhead;
    private bool _drawingsAsked;

    public override object? Make(AssetLibrary library, string path)
    {
        if (Array.Find(Prefixes, prefix => path.StartsWith(prefix, StringComparison.Ordinal)) is not { } kind) return null;
        var (models, name) = (IsoLibrary.Of(library.Source), path[kind.Length..]);
        if (models.Find(name) is null) return null;

        if (kind == MapPrefix && DrawingAhead(name) is { } drawing) return drawing;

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

    /// <summary>
    /// Makes on a worker the sprites of the drawings (<c>drawing: name</c>) that a template file shows, and has them painted in the
    /// background at this density.
    /// </summary>
    /// <returns>The sprites by name, which the painting follows; none when they were asked for before.</returns>
    public Task<Dictionary<string, Sprite>>? MakeDrawingsAhead(ContentSource source, string file, float density)
    {
        if (_drawingsAsked) return null;
        _drawingsAsked = true;

        // Models, recipes and content files are read-only once made, and the library of models is made once for all threads. The
        // sprites are the main thread's only once it has taken them.
        _drawingsAhead = Task.Run(() =>
        {
            var models = IsoLibrary.Of(source);
            Dictionary<string, Sprite> made = [];
            foreach (string name in DrawingsIn(source.ReadYaml(file)))
            {
                if (!made.ContainsKey(name) && models.Find(name) is not null) made[name] = models.Build(name).Whole.ToSprite(name, MapScale);
            }

            Texture[] textures = [.. made.Values.Select(sprite => sprite.Texture)];
            _ = Task.Run(() => PackAll(textures, density));
            return made;
        });
        return _drawingsAhead;
    }

    // One after another on one worker, which leaves the other cores to the game.
    private static void PackAll(Texture[] textures, float density)
    {
        using var canvas = new AheadCanvas();
        foreach (Texture texture in textures)
        {
            try
            {
                texture.PackAhead(density, canvas);
            }
            catch (Exception)
            {
                // A picture that cannot be painted fails again where it is drawn, and is reported there.
            }
        }
    }

    private static IEnumerable<string> DrawingsIn(ContentValue value)
    {
        if (value.IsList) return value.Items.SelectMany(DrawingsIn);
        if (!value.IsMap) return [];
        return value.Entries.SelectMany(entry =>
            entry.Key == "drawing" && entry.Value.IsScalar ? [entry.Value.AsText()] : DrawingsIn(entry.Value));
    }

    // A drawing that is wanted before its worker is done is made here as before, and what the worker made is let go.
    private Sprite? DrawingAhead(string name)
    {
        if (_drawingsAhead is not { } ahead) return null;
        if (!ahead.IsCompletedSuccessfully)
        {
            _drawingsAhead = null;
            return null;
        }

        ahead.Result.Remove(name, out Sprite? sprite);
        if (ahead.Result.Count == 0) _drawingsAhead = null;
        return sprite;
    }
}
