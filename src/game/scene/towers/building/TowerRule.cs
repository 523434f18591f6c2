namespace Wexo.Game;

/// <summary>Makes from "plans/towers/{scene}.yaml" a tower's scene, routes, structure pieces and room markers.</summary>
public sealed class TowerRule : AssetRule
{
    /// <summary>Marks a waypoint of the shared scene that the builder moves along the road until no view shows it.</summary>
    public const string OffstageTag = "offstage";

    private const string Folder = "plans/towers";

    private readonly Dictionary<string, Tower> _towers = [];

    public static IEnumerable<string> SceneNames(AssetLibrary library) =>
        library.Source.List(Folder, ".yaml").Select(file => Path.GetFileNameWithoutExtension(file));

    public Tower? Find(AssetLibrary library, string scene)
    {
        if (_towers.TryGetValue(scene, out Tower? tower)) return tower;
        string file = $"{Folder}/{scene}.yaml";
        return library.Source.Exists(file) ? _towers[scene] = new Tower(scene, library.Source.ReadYaml(file), library.Source) : null;
    }

    /// <summary>Lets go of a tower and of every asset that was made from it; they are made anew if they are asked for again.</summary>
    public void Forget(AssetLibrary library, string scene)
    {
        if (!_towers.Remove(scene, out Tower? tower)) return;
        foreach ((string path, _) in AssetsOf(library, tower)) library.Unload(path);
        library.Source.Forget($"{Folder}/{scene}.yaml");
    }

    public override object? Make(AssetLibrary library, string path)
    {
        string? scene = path.Split('/') switch
        {
            ["Scenes", var name] => name,
            ["Path", var name, _] => name,
            ["Model", "scene", "Struct", var name, _] => name,
            _ => null,
        };
        if (scene is null || Find(library, scene) is not { } tower) return null;
        return AssetsOf(library, tower).FirstOrDefault(asset => asset.Path == path).Make?.Invoke();
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        SceneNames(library).SelectMany(scene => AssetsOf(library, Find(library, scene)!)).Select(asset => asset.Path);

    private static IEnumerable<(string Path, Func<object> Make)> AssetsOf(AssetLibrary library, Tower tower)
    {
        string pieces = $"Model/scene/Struct/{tower.Name}";
        yield return (LoaderMgr.SceneFolder + tower.Name, () => new TowerScene(tower).Build());
        yield return ($"Path/{tower.Name}/Path", () => new TowerRoutes(tower, library).Build());
        foreach (Storey storey in tower.Storeys) yield return ($"{pieces}/Struct_{storey.Number}", () => StoreyNodes.Piece(storey));
        foreach (PlacedRoom room in tower.Rooms)
        {
            yield return ($"{pieces}/{tower.Name}_{room.Name}_room_common", () => RoomMarkers.ForRoom(room));
        }

        foreach (PlacedRoom shop in tower.Shops)
        {
            yield return ($"{pieces}/{tower.Name}_{shop.Name}_beside_common", () => RoomMarkers.ForShop(shop));
        }
    }
}
