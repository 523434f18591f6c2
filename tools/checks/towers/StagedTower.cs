namespace Wexo.Tools;

/// <summary>A tower's scene on stage with its pieces and markers, put together as the game does it but without the game.</summary>
internal sealed class StagedTower : IDisposable
{
    private readonly Scene _scene;

    public StagedTower(string name)
    {
        Tower = Tower.Named(name);
        _scene = Stage.Load(Assets.Load<Node>(LoaderMgr.SceneFolder + name));
        Root = _scene.Roots[0];
        foreach (Storey storey in Tower.Storeys)
        {
            Node piece = Assets.Load<Node>($"Model/scene/Struct/{name}/Struct_{storey.Number}");
            piece.Instantiate(Root.At($"StaticScene/Struct/{piece.Children[0].Name}"));
        }

        foreach (PlacedRoom room in Places)
        {
            Assets.Load<Node>($"Model/scene/Struct/{name}/{name}_{room.Name}_{(room.Shell is null ? "room" : "beside")}_common").Instantiate(NodeOf(room));
        }
    }

    public Tower Tower { get; }
    public Node Root { get; }
    public FloorPathLib Routes => Assets.Load<FloorPathLib>($"Path/{Tower.Name}/Path.asset");
    public IEnumerable<PlacedRoom> Places => Tower.Rooms.Concat(Tower.Shops);

    public Node NodeOf(PlacedRoom room) => Root.At($"StaticScene/{(room.Shell is null ? "Rooms" : "Beside")}/{room.Name}");

    /// <summary>Fills every slot, at this level or the kind's highest.</summary>
    public void Furnish(int level)
    {
        foreach (PlacedRoom room in Places)
        {
            foreach (FurnitureSlot slot in room.Slots)
            {
                Node set = NodeOf(room).At($"furniture/{slot.Name}").Children[0];
                Assets.Load<Node>(slot.AssetPath(Math.Min(level, slot.Kind.Levels))).Instantiate(set);
            }
        }
    }

    public void Dispose() => Stage.Unload(_scene);
}
