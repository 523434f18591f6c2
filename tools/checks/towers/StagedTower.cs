namespace Wexo.Tools;

/// <summary>A tower's scene on stage with its pieces and markers, put together as the game does it but without the game.</summary>
internal sealed class StagedTower : IDisposable
{
    private const string PersonBody = "GameObject";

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
            string kind = room.Shell is null ? "room" : "beside";
            Assets.Load<Node>($"Model/scene/Struct/{name}/{name}_{room.Name}_{kind}_common").Instantiate(NodeOf(room));
        }
    }

    public Tower Tower { get; }
    public Node Root { get; }
    public FloorPathLib Routes => Assets.Load<FloorPathLib>($"Path/{Tower.Name}/Path.asset");
    public IEnumerable<PlacedRoom> Places => Tower.Rooms.Concat(Tower.Shops);

    /// <summary>Loads the tables, and gives the towers in play order.</summary>
    public static IEnumerable<tRoomList> Rows()
    {
        TableMgr.Install(Assets.Load<tTableRoot>(TableMgr.RootPath(0)));
        return Table<tRoomList>.TableValues;
    }

    /// <summary>
    /// Shows a floor as going up or down does in the game: the street comes along to it, and the camera goes to the floor's own rooms,
    /// for floors differ in plan and height.
    /// </summary>
    public void ShowFloor(Storey storey)
    {
        Node floor = Root.At($"StaticScene/Struct/Floor{storey.Number}");
        Root.At("Dynamic").Position = floor.Position;
        Node capsule = Root.At("Dynamic/CameraInfo/Capsule");
        capsule.Position = floor.At(StoreyNodes.View).Position with { Z = capsule.Position.Z };
    }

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

    /// <summary>Puts somebody on every seat and at every post of the furnished rooms.</summary>
    public void Populate()
    {
        int count = 0;
        foreach (PlacedRoom room in Places)
        {
            string duty = room.Layout.Posts.Length > 0 ? "idle" : "work";
            foreach (Node post in NodeOf(room).At("PEPos").Children) Add(post, post.Children[0], duty);
            foreach (FurnitureSlot slot in room.Slots)
            {
                Node model = NodeOf(room).At($"furniture/{slot.Name}/{slot.SetName}").Children[0];
                if (model.Find("workPos") is { } chair) Add(chair, model.At("face"), "work");
                if (!room.Layout.Poses.TryGetValue(slot.Kind.Name, out string? pose)) continue;
                foreach (Node seat in model.Children.Where(child => child.Tag == FurnitureRule.SeatTag))
                {
                    Add(seat.Find("forcePos") ?? seat, seat.At("face"), pose);
                }
            }
        }

        void Add(Node spot, Node face, string pose)
        {
            string cast = Table<tEmployee>.At(count++ % Table<tEmployee>.Count)!.character_prefab;
            // People live outside the scene in the game, at their own size.
            Node person = Assets.Load<Node>($"Model/character/{cast}").Instantiate(spot);
            person.LocalScale = new Vector3(1 / Tower.SceneScale);
            Node body = person.At($"model/{PersonBody}");
            body.At<WorldSprite>().FlipX = face.Position.X > spot.Position.X;
            if (!body.At<Animator>().Play(pose)) throw new InvalidDataException($"{cast} has no pose '{pose}'");
        }
    }

    /// <summary>Whether the room takes a tenant: it has office desks.</summary>
    public static bool IsOffice(PlacedRoom room) => room.Slots.Any(slot => slot.Kind.Category == FloorModel._officeDeskId);

    /// <summary>Where the heads of the people put in the room are: the upper part of each figure, narrower than its arms.</summary>
    public IEnumerable<Rect> FacesIn(PlacedRoom room) =>
        from sprite in NodeOf(room).FindAllBelow<WorldSprite>()
        where sprite.Node.Name == PersonBody
        let figure = sprite.WorldBounds
        select Rect.Between(
            new Vector2(figure.X + (figure.Width * 0.15f), figure.Top - (figure.Height * 0.45f)),
            new Vector2(figure.Right - (figure.Width * 0.15f), figure.Top));

    /// <summary>The text ids that the signs and markers of the tower show, each with the path of its label.</summary>
    public IEnumerable<(string Path, uint Id)> Texts() =>
        Root.FindAllBelow<LanguageText>(includeInactive: true).Select(text => (text.Node.Path, text.lang))
            .Concat(Root.FindAllBelow<Language3DText>(includeInactive: true).Select(text => (text.Node.Path, text.lang)))
            .Where(text => text.lang != 0);

    public void Dispose() => Stage.Unload(_scene);
}
