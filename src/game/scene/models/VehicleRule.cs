/*
 * Serves two sorts of asset for the recipes that come from the road vehicle file. A view path
 * yields a sprite built from the model at one of three facings; a template path yields a node that
 * shows the plain view and marks where a passenger boards. Both check the name against the
 * recipes, and an unknown one gives null.
 */
namespace Wexo.Game;

/// <summary>Makes "Model/vehicle/{name}" and its three views, "Model/view/{name}", "…_1" and "…_show", for each road vehicle.</summary>
internal sealed class VehicleRule : AssetRule
{
    private const string File = "models/vehicles/road.yaml";
    private const string TemplatePrefix = "Model/vehicle/";
    private const string ViewPrefix = "Model/view/";

    /// <summary>Where a passenger gets in: straight up the screen, which is the kerb side whichever way the car is flipped.</summary>
    private static readonly Vector3 Kerb = new(0, 0.9f, 0);

    private static readonly (string Ending, IsoFacing Facing)[] Views =
        [("", IsoFacing.Left), ("_1", IsoFacing.UpRight), ("_show", IsoFacing.Right)];

    public override object? Make(AssetLibrary library, string path)
    {
        if (path.StartsWith(TemplatePrefix, StringComparison.Ordinal)) return MakeTemplate(library, path[TemplatePrefix.Length..]);
        if (!path.StartsWith(ViewPrefix, StringComparison.Ordinal)) return null;

        // Compares whole paths instead of splitting at underscores, so a vehicle's name may
        // contain them. The query is lazy: only the first match is built.
        var sprites = from name in Names(library)
                      from view in Views
                      where ViewPrefix + name + view.Ending == path
                      select IsoLibrary.Of(library.Source).Build(name, 1, view.Facing).Whole.ToSprite(name + view.Ending);
        return sprites.FirstOrDefault();
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        Names(library).SelectMany(name => Views.Select(view => ViewPrefix + name + view.Ending).Append(TemplatePrefix + name));

    private static IEnumerable<string> Names(AssetLibrary library) =>
        IsoLibrary.Of(library.Source).Recipes.Where(recipe => recipe.Source.File == File).Select(recipe => recipe.Name);

    private static Node? MakeTemplate(AssetLibrary library, string name)
    {
        if (!Names(library).Contains(name)) return null;
        var root = Node.Template(name);
        // Loads the view by its path, the one with the empty ending, which faces left.
        new Node("Node", root).Add(new WorldSprite { Sprite = library.Load<Sprite>(ViewPrefix + name), Order = IsoSprites.StandingOrder });
        var door = new Node("pos", root) { LocalPosition = Kerb };
        // Relative to the door, so it lies at (-1, 0.9, 0) from the root.
        new Node("face", door).LocalPosition = -Vector3.UnitX;
        return root;
    }
}
