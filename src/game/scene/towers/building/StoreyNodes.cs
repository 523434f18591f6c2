/*
 * Builds a floor in two halves that share the same storey. Add makes the fixed half: it gathers
 * flat pictures into one mosaic for indoors and one for outdoors, stands the low walls, adds the
 * doors, and lays both mosaics last. Piece makes the other half, the floor's props, under a node
 * of their own. Both split their nodes into Indoors and Outdoors, as only the latter is darkened
 * by night.
 */
namespace Wexo.Game;

/// <summary>Builds what is seen of a floor: its plate, walls and doors with the scene, and its props as a structure piece.</summary>
internal static class StoreyNodes
{
    /// <summary>The mark under a floor's node where the camera looks when the floor is shown: its first room, at its height.</summary>
    public const string View = "View";

    public static void Add(Storey storey, Node floor)
    {
        (Node indoors, Node outdoors) = (new Node("Indoors", floor), floor.Outdoors("Outdoors"));
        (Mosaic inside, Mosaic outside) = (new Mosaic(), new Mosaic());
        // The order of these steps is the order of painting: the shell lies under the floors,
        // these under the ground pieces of props, and the walls and door mats come on top.
        AddShell(storey, outdoors, outside);
        AddFloors(storey, inside, outside);
        foreach (Prop prop in storey.Props)
        {
            // Only a first piece named as ground is flattened here; Piece stands the prop itself.
            IsoPiece first = storey.Tower.Kit.Model(prop).Pieces[0];
            if (first.Name == IsoPiece.Ground) (storey.IsTerrace(prop.At) ? outside : inside).Add(first.Picture, storey.ToWorld(prop.At));
        }

        AddWalls(storey, indoors, outdoors, inside);
        TowerDoors.Add(storey, new Node("Doors", floor), inside);
        // Laying picks the layers for each square there and then, so a picture added to a mosaic
        // after this would not be seen.
        outside.Lay(outdoors, Depths.Outside);
        inside.Lay(indoors, Depths.Floor);
    }

    /// <summary>The piece's first child names the floor that it is put under.</summary>
    public static Node Piece(Storey storey)
    {
        Node piece = Node.Template($"Struct_{storey.Number}");
        var floor = new Node($"Floor{storey.Number}", piece);
        (Node indoors, Node outdoors) = (new Node("Indoors", floor), floor.Outdoors("Outdoors"));
        foreach (Prop prop in storey.Props)
        {
            // Taking the origin off gives a place relative to the floor, whereas Add places its
            // nodes in the world.
            storey.Tower.Kit.Stand(prop, storey.ToWorld(prop.At) - storey.Origin, storey.IsTerrace(prop.At) ? outdoors : indoors);
        }

        return piece;
    }

    /// <summary>
    /// Tiles with a negative Y lie on the tower's side of its gate. Those left of its right edge go
    /// behind the flattened floors, at -3 against -2 and -1; a tile at Y = 0 or beyond the right
    /// edge sorts with all that stands.
    /// </summary>
    public static int OrderOutside(Tower tower, Vector2 tile) =>
        tile.X < tower.Area.Right && tile.Y < 0 ? Depths.Backdrop : IsoSprites.StandingOrder;

    /// <summary>What the floor stands on. The shops' insides stay with the first floor; the others see their outsides.</summary>
    [Names("outside_*")]
    private static void AddShell(Storey storey, Node outdoors, Mosaic outside)
    {
        Tower tower = storey.Tower;
        Vector3 corner = storey.Origin + Storey.Offset(tower.Area.Min);
        string extent = $"width={tower.Area.Width} depth={tower.Area.Height}";
        if (storey.Number == 1)
        {
            outside.Add(tower.Kit.Models.Build($"slab {extent}").Whole, corner);
            return;
        }

        // The face spans the storeys below this one, so floor 3 asks for storeys=2.
        string face = $"{tower.Plan.Style.Face} {extent} storeys={storey.Number - 1} gate={tower.Plan.Gate}";
        outside.Add(tower.Kit.Models.Build(face).Whole, corner);
        foreach (PlacedRoom shop in tower.Shops)
        {
            // The closed model's name is made from the shell's, so each shell model needs an
            // outside one to match. A shop without a shell would throw here.
            var closed = new Prop(shop.Shell!.Value.Name.Replace("shell", "outside"), shop.Area.Centre);
            Sprite picture = tower.Kit.SpriteOf(tower.Kit.Model(closed).Whole, closed.Name);
            Node node = outdoors.Mark(closed.Name, storey.Origin + Storey.Offset(closed.At));
            node.Add(new WorldSprite { Sprite = picture, Order = OrderOutside(tower, closed.At) });
        }
    }

    private static void AddFloors(Storey storey, Mosaic inside, Mosaic outside)
    {
        (Rect area, TowerStyle style) = (storey.Tower.Area, storey.Tower.Plan.Style);
        for (float y = area.Y; y < area.Top; y++)
        {
            for (float x = area.X; x < area.Right; x++)
            {
                // Testing the tile's middle keeps shared edges out of doubt: beside a room that
                // starts at X = 3, tile 2 is tested at 2.5 and gets hall floor, tile 3 at 3.5 and
                // is left to the room.
                var middle = new Vector2(x + 0.5f, y + 0.5f);
                if (storey.IsTerrace(middle) || storey.Rooms.Any(room => room.Area.Contains(middle))) continue;
                Lay(inside, $"{style.HallFloor} width=1 depth=1", new Vector2(x, y));
            }
        }

        foreach (Rect deck in storey.Terraces) Lay(outside, $"{style.Terrace} width={deck.Width} depth={deck.Height}", deck.Min);
        foreach (PlacedRoom room in storey.Rooms) Lay(inside, $"{room.Floor} colour={room.Colour}*1.04 {room.Extent}", room.Area.Min);

        void Lay(Mosaic mosaic, string model, Vector2 at) =>
            mosaic.Add(storey.Tower.Kit.Model(new Prop(model, at)).Whole, storey.ToWorld(at));
    }

    private static void AddWalls(Storey storey, Node indoors, Node outdoors, Mosaic inside)
    {
        (ModelKit kit, Vector2 corner) = (storey.Tower.Kit, storey.Tower.Area.Min);
        if (!storey.IsTerrace(corner)) inside.Add(kit.Model(new Prop("wall_corner", corner)).Whole, storey.ToWorld(corner));
        foreach (Wall wall in storey.Walls)
        {
            // A high wall has the outside behind it and can be part of the floor's flat picture. A
            // low one stands as a node of its own, under the group that its side of the building
            // calls for.
            if (wall.IsHigh) inside.Add(kit.Model(wall.Prop).Whole, storey.ToWorld(wall.From));
            else kit.Stand(wall.Prop, storey.ToWorld(wall.From), wall.IsOutdoors ? outdoors : indoors);
        }

        if (storey.Number != 1) return;
        // Only the first floor shows the shops' insides; AddShell gives the floors above their
        // closed outsides instead.
        foreach (Prop prop in storey.Tower.Shops.SelectMany(shop => new[] { shop.Shell!.Value, Site.TipStand(shop) }))
        {
            kit.Stand(prop, storey.ToWorld(prop.At), indoors, inside);
        }
    }
}
