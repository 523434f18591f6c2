namespace Wexo.Game;

/// <summary>Builds a tower's scene: the part "TowerScene", which all towers share, filled in from the plan.</summary>
internal sealed class TowerScene(Tower tower)
{
    private const string Part = "TowerScene";

    // Far enough beyond the last shop to be out of every view.
    private const float RoadBeyond = 36;

    private static readonly string[] PersonHolders = ["DeliveryPerson", "QuizPerson"];

    public Node Build()
    {
        Node scene = Node.Template(tower.Name);
        Node root = Templates.Fill(new Node("@Scene_Root", scene), Yaml.Parse($"use: {Part}"));
        Node still = root.At("StaticScene");
        foreach (Storey storey in tower.Storeys)
        {
            Node floor = still.At("Struct").Mark($"Floor{storey.Number}", storey.Origin);
            StoreyNodes.Add(storey, floor);
            floor.Mark(StoreyNodes.View, storey.ToWorld(storey.Rooms.Count > 0 ? storey.Rooms[0].Area.Centre : tower.Landing));
            still.At("Translate").Mark($"Translate{storey.Number}", storey.ToWorld(tower.Landing));
            AddRacks(storey, still);
        }

        foreach (PlacedRoom room in tower.Rooms) RoomNodes.AddRoom(room, still.At("Rooms"));
        foreach (PlacedRoom shop in tower.Shops) RoomNodes.AddShop(shop, still.At("Beside"));
        root.MarkAll("CleanPatrol", tower.Plan.Patrol.Select(stop => tower.Ground.ToWorld(tower.Area.Min + stop)), first: 1);
        root.At<GridGraph>("Map/Grid").Tower = tower;

        Node moving = root.At("Dynamic");
        moving.At<HitBox>("Bounds").Corners = tower.Site.CameraBounds;
        Vector2 opening = tower.Ground.Rooms[0].Area.Centre;
        moving.At("CameraInfo").LocalPosition = Storey.Offset(opening);
        MeetTheOpeningView(root, opening);
        AddSurroundings(moving.At("Struct"));
        StretchRoads(moving.At("Paths"));

        // The root itself is put at unit scale when the scene loads. What holds people keeps them at their own size.
        foreach (Node part in root.Children) part.LocalScale = new Vector3(Tower.SceneScale);
        foreach (Node holder in PersonHolders.Select(moving.At).Concat(moving.At("EventPos").Children))
        {
            holder.LocalScale = new Vector3(1 / Tower.SceneScale);
        }

        return scene;
    }

    /// <summary>
    /// Moves the tower's name board and the places of those who wait in the street along the street, by as far as the first office,
    /// which the camera opens on, lies from the gate: these count from the middle of that office rather than from the gate, so that in
    /// every tower the opening view shows them where it shows them in any other, clear of the side buttons and of the leases' pills in
    /// the middle of the screen. How far along a tower the first office lies differs by several tiles.
    /// </summary>
    private static void MeetTheOpeningView(Node root, Vector2 opening)
    {
        Vector3 along = Storey.Offset(opening with { Y = 0 });
        Node moving = root.At("Dynamic");
        IEnumerable<Node> cars = moving.Children.Where(child => child.Name.StartsWith(VisitorCar, StringComparison.Ordinal));
        foreach (Node waiting in FromTheOpeningView.Select(root.At).Concat(cars)) waiting.LocalPosition += along;
    }

    /// <summary>Where an advert visitor's car stops, by his stand: "EventCar" and the visitor's id.</summary>
    private const string VisitorCar = "EventCar";

    private static readonly string[] FromTheOpeningView =
        ["Dynamic/BuildingName", "Dynamic/QuizPerson", "Dynamic/BatEvent", "Dynamic/EventPos", "Dynamic/Paths/SPPath", "StaticScene/PetSpots"];

    /// <summary>A floor's take-out racks: where the courier puts the food, and the places of those who take it.</summary>
    private static void AddRacks(Storey storey, Node still)
    {
        if (storey.Racks.Count == 0) return;

        Node floor = new($"Floor{storey.Number}", still.Find("TakeOutRack") ?? new Node("TakeOutRack", still));
        foreach ((int index, Vector2 tile) in storey.Racks.Index())
        {
            Node rack = floor.Mark($"Rack{index + 1}", storey.ToWorld(tile));
            rack.Mark("DeliverPos", storey.ToWorld(tile));
            rack.MarkAll("TakePos", [storey.ToWorld(tile + Vector2.UnitY), storey.ToWorld(tile + new Vector2(0.6f, 1))]);
        }
    }

    [Names("*_light")]
    private void AddSurroundings(Node parent)
    {
        (Node street, Node lamps, ModelKit kit) = (parent.Outdoors("Street"), new Node("Lamps", parent), tower.Kit);
        var land = new Mosaic();
        foreach (Prop patch in tower.Site.Ground) land.Add(kit.Model(patch).Whole, Storey.Offset(patch.At));
        foreach (Prop prop in tower.Site.Scenery)
        {
            IsoRecipe? light = kit.Models.Find($"{prop.Name}_light");
            int order = light is not null && prop.At.Y < Site.Kerb ? Depths.PavementLamp : StoreyNodes.OrderOutside(tower, prop.At);
            kit.Stand(prop, Storey.Offset(prop.At), street, land, order);
            if (light is not null) AddLight(new Prop(light.Name, prop.At), lamps, order);
        }

        land.Lay(street, Depths.Land, tower.Site.InSight, tower.Plan.Style.Land);
        lamps.Add<Lamplight>().Street = street.Children[^1].Get<WorldSprite>();
        if (tower.Plan.Site.Train is { } track) AddTrain(street, track);
    }

    private void AddLight(Prop light, Node parent, int order)
    {
        foreach (IsoPiece piece in tower.Kit.Model(light).Pieces)
        {
            var sprite = new WorldSprite { Sprite = tower.Kit.SpriteOf(piece.Picture, light.Name), FootOffset = -0.01f };
            sprite.Order = piece.Name == IsoPiece.Ground ? Depths.Train : order;
            parent.Mark(light.Name, Storey.Offset(light.At)).Add(sprite);
        }
    }

    private void AddTrain(Node street, float track)
    {
        const float Reach = 80;
        const float Seconds = 14;
        (Vector3 from, Vector3 to) = (Storey.Offset(new Vector2(-Reach, track)), Storey.Offset(new Vector2(Reach, track)));
        Node train = street.Mark("Train", from);
        train.Add(new WorldSprite { Sprite = tower.Kit.Models.Build("train facing=right").Whole.ToSprite("train"), Order = Depths.Train });
        var pass = new Clip(Seconds, [new Track("", "pos", [new TrackKey(0, from.XY()), new TrackKey(Seconds, to.XY())])]);
        train.Add(new Animator { Clips = new ClipSet(["pass"], _ => pass) });
        train.Add<DenShyaAni>();
    }

    /// <summary>Moves the waypoints tagged as the road's ends out to where this tower's street leaves the view.</summary>
    private void StretchRoads(Node paths)
    {
        foreach (Node end in paths.Subtree(includeInactive: true).Where(node => node.Tag == TowerRule.OffstageTag))
        {
            Vector2 tile = Iso.ToTile(end.Position.XY());
            tile.X = tile.X < 0 ? tower.Site.Pavement.X - RoadBeyond : tower.Site.Pavement.Right + RoadBeyond;
            end.Position = Storey.Offset(tile);
        }
    }
}
