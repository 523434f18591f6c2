namespace Wexo.Tools;

/// <summary>Each tower's scene has the floors, rooms, slots and anchors of the tables, its traffic starts out of sight, and its signs have words.</summary>
internal sealed class TowerPlansCheck : ContentCheck
{
    private const int DirtPoints = 3;
    private const float LongestVehicle = 4;
    private const float PadTolerance = 0.01f;
    private const float HiddenShare = 0.25f;
    private const string Shadow = "ground";
    private const string PersonBody = "GameObject";

    // The closest zoom, a size of 8, shows 9 units across; a tapped room is centred in it.
    private const float ClosestViewWidth = 9;

    protected override void Run(CheckReport report)
    {
        foreach ((int index, tRoomList row) in StagedTower.Rows().Index()) report.Try(row.scene_name, () => Check(report, row, index));
    }

    private static void Check(CheckReport report, tRoomList row, int index)
    {
        using var staged = new StagedTower(row.scene_name);
        Tower tower = staged.Tower;
        void Require(bool holds, string problem) => report.Require(holds, $"{tower.Name}: {problem}");

        Require(tower.Storeys.Count == row.floor_count && row.struct_split == row.floor_count, "its floors are not those of tRoomList");
        Require(tower.Rooms.Count() == row.room_list.Length, "tRoomList lists other rooms");
        Require(tower.Shops.Count == row.storeList.Length, "tRoomList lists other shops");
        foreach (tRoomType type in row.room_list.Select(id => Table<tRoomType>.Get((uint)id)))
        {
            type.ReInitFloorList();
            PlacedRoom room = CheckPlace(type.object_name, type.floor_list.Select(slot => $"{slot[0]}_{slot[2]}"), type.stuff);
            Require(room.Storey.Number == type.floor_belong, $"{room.Name} belongs on floor {type.floor_belong}");
            Require(room.Layout.Dirt.Length == DirtPoints, $"{room.Name} needs {DirtPoints} dirt points");
            Require(room.Storey.Rooms.Count(other => other.Area.Overlaps(room.Area)) == 1, $"{room.Name} overlaps another room");
        }

        foreach (tSurroundingLevel shop in row.storeList.Select(id => Table<tSurroundingLevel>.Get(id)))
        {
            CheckPlace($"Beside{shop.type}", shop.GetFurnitureList().Values.Select(slot => $"{slot[0]}_{slot[1]}"), shop.stuffAmount);
        }

        foreach (string path in Table<tAD>.TableValues.SelectMany(visit => new[] { visit.eventPos, $"EventPos/{visit.npcRoot}/targetPt" }))
        {
            Require(staged.Root.Find($"Dynamic/{path}") is not null, $"tAD asks for Dynamic/{path}");
        }

        // The helicopter stands where its region's row says, on a pad that this tower's site draws on the tower's side of the street.
        int[] plane = Table<tRegion>.At(index)!.planeLocation;
        Vector2 landing = new Vector2(plane[0], plane[1]) / tRegion.PerUnit;
        Prop[] pads = [.. tower.Site.Ground.Where(prop => prop.Name == Site.HelipadModel)];
        Require(pads.Length == 1 && Vector2.Distance(Storey.Offset(pads[0].At).XY(), landing) < PadTolerance, "its helipad is not at tRegion.planeLocation");
        Require(pads.Length == 1 && pads[0].At.Y < 0, "its helipad is across the street");
        Vector3 landed = staged.Root.At("Dynamic").LocalToWorld(landing.WithZ());
        Require(staged.Root.At<HitBox>("Dynamic/Bounds").Contains(landed), "the view cannot come to its helicopter");

        foreach (Node end in staged.Root.At("Dynamic/Paths").Subtree().Where(node => node.Tag == TowerRule.OffstageTag))
        {
            Vector2 inScene = end.Position.XY() / Tower.SceneScale;
            Require(!tower.Site.CanSee(Rect.Around(inScene, new Vector2(LongestVehicle))), $"{end.Path} can be seen");
        }

        IReadOnlyDictionary<uint, ContentValue> texts = GameData.Of(Assets.Builtin).Texts.All;
        foreach ((string path, uint id) in staged.Texts()) Require(texts.ContainsKey(id), $"{path} shows text {id}, which has no words");

        foreach (PlacedRoom place in staged.Places)
        {
            float across = (place.Area.Width + place.Area.Height) * Iso.HalfTile * Tower.SceneScale;
            Require(across <= ClosestViewWidth, $"{place.Name} is {across:0.0} units wide, more than the closest view");
        }

        CheckSignsClearOfFaces(staged, Require);
        CheckHireSignsClearOfPieces(staged, Require);

        PlacedRoom CheckPlace(string name, IEnumerable<string> slots, int staff)
        {
            PlacedRoom room = staged.Places.FirstOrDefault(place => place.Name == name)
                ?? throw new InvalidDataException($"there is no {name}");
            Require(room.Slots.Select(slot => slot.Name).ToHashSet().SetEquals(slots), $"the slots of {name} differ from its row's");
            Require(room.Posts.Count() >= staff, $"{name} needs {staff} staff posts");
            return room;
        }
    }

    /// <summary>
    /// An office's badge and its level and crown arrows, where they stand, cover the face of nobody at a desk, seat or post of its floor:
    /// the player looks at those faces, and presses the arrows.
    /// </summary>
    private static void CheckSignsClearOfFaces(StagedTower staged, Action<bool, string> require)
    {
        staged.Furnish(level: 1);
        staged.Populate();
        foreach (Storey storey in staged.Tower.Storeys)
        {
            Rect[] faces = [.. storey.Rooms.SelectMany(room => staged.FacesIn(room))];
            foreach (PlacedRoom office in storey.Rooms.Where(StagedTower.IsOffice))
            {
                Node canvas = staged.NodeOf(office).At("room_common/Canvas");
                foreach (string sign in OfficeSigns)
                {
                    Rect area = canvas.At(sign).Rect.WorldArea;
                    require(!faces.Any(face => face.Overlaps(area)), $"{office.Name}'s {sign} covers a face");
                }
            }
        }
    }

    /// <summary>
    /// The sign that asks for staff, hung at a post of the room's layout as the game hangs it, hides no more than a quarter of the
    /// picture box of any of the room's pieces, at their first level, where they are smallest: a player who has just bought a piece
    /// looks for it there. The chairs that furniture marks for staff are left out: a box is too coarse for the desk that holds one.
    /// </summary>
    private static void CheckHireSignsClearOfPieces(StagedTower staged, Action<bool, string> require)
    {
        foreach (PlacedRoom place in staged.Places.Where(place => place.Layout.Posts.Length > 0))
        {
            Node room = staged.NodeOf(place);
            Node example = room.Children.Select(child => child.Find("Canvas/propertyworkPos/Item")).OfType<Node>().First();
            foreach ((int index, Node post) in room.At("PEPos").Children.Take(place.Layout.Posts.Length).Index())
            {
                Node marker = example.Clone();
                marker.GetOrAdd<HangsAtItsPlace>().HangAt(post.Position);
                Rect sign = marker.At("Node/Image").Rect.WorldArea;
                foreach (FurnitureSlot slot in place.Slots)
                {
                    bool hides = room.At($"furniture/{slot.Name}").FindAllBelow<WorldSprite>()
                        .Where(sprite => sprite.Node.Name is not (Shadow or PersonBody))
                        .Select(sprite => sprite.WorldBounds)
                        .Any(piece => Shared(piece, sign) > HiddenShare * piece.Width * piece.Height);
                    require(!hides, $"{place.Name}'s hire sign at post {index + 1} stands on {slot.Name}");
                }

                marker.Destroy();
            }
        }

        static float Shared(Rect a, Rect b) =>
            MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y));
    }

    private static readonly string[] OfficeSigns = ["Logo/OverheatUI/Plate", "Logo/OverheatUI/Grade", "companyup", "crownup"];
}
