namespace Wexo.Game;

/// <summary>Makes "Model/furniture/{category}_{level}_{set node}" from the model of that category, centred on its footprint.</summary>
public sealed class FurnitureRule : AssetRule
{
    public const string SeatTag = "TAG_WORK_POSITON";

    /// <summary>The set node of furniture that faces down to the left.</summary>
    public const string LeftSet = "left";

    /// <summary>The set node of furniture that faces down to the right; its footprint's sides change places.</summary>
    public const string RightSet = "right";

    private const string Prefix = "Model/furniture/";
    private static readonly string[] Sets = [LeftSet, RightSet];

    public override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var name = path[Prefix.Length..];
        if (name.Split('_') is not [var category, var level, (LeftSet or RightSet) and var set]) return null;
        if (FindModel(library, category, level, set == LeftSet ? IsoFacing.Left : IsoFacing.Right) is not { } model) return null;

        var root = Node.Template(name);
        new Node("model", root).AddModel(model);
        foreach (var point in model.Points) AddPoint(root, point);
        return root;
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        from kind in Kinds(library)
        from level in Enumerable.Range(1, kind.Levels)
        from set in Sets
        select $"{Prefix}{kind.Category}_{level}_{set}";

    internal static IEnumerable<IsoRecipe> Kinds(AssetLibrary library) =>
        IsoLibrary.Of(library.Source).Recipes.Where(recipe => recipe.Category != 0);

    internal static IsoModel? FindModel(AssetLibrary library, string category, string level, IsoFacing facing)
    {
        var models = IsoLibrary.Of(library.Source);
        if (!int.TryParse(category, out var id) || models.FindFurniture(id) is not { } kind) return null;
        return int.TryParse(level, out var number) && number >= 1 && number <= kind.Levels ? models.Build(kind.Name, number, facing) : null;
    }

    private static void AddPoint(Node root, IsoPoint point)
    {
        // A forced position belongs to the seat before it; a desk's face stands beside its work position, any other below its point.
        var spot = Mark(point.Name, point.Name == "forcePos" ? root.Children[^1] : root, point.At);
        if (point.Name == "seat") spot.Tag = SeatTag;
        if (point.Name != "forcePos") Mark("face", point.Name == "workPos" ? root : spot, point.Face);
    }

    private static Node Mark(string name, Node parent, Vector3 tile) => new(name, parent) { Position = Storey.OnLattice(Iso.ToWorld(tile)) };
}
