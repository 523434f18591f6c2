namespace Wexo.Game;

/// <summary>Builds the template that is loaded under a room or shop: the parts "RoomCommon" and "BesideCommon", fitted to it.</summary>
internal static class RoomMarkers
{
    /// <summary>
    /// Where the level and crown arrows hang, as the badge hangs over the back corner: over the back wall along which no desk stands,
    /// two tiles from that corner, beside the badge and clear of the crowns on its other side.
    /// </summary>
    private static readonly Vector2 ArrowsOnWall = new(0, 2);

    /// <summary>How much further aside from the badge the arrows hang, in the world, so that a pulsing arrow's card keeps clear of the grade.</summary>
    private const float ArrowsAside = 0.16f;

    public static Node ForRoom(PlacedRoom room)
    {
        Node root = Build("room_common", "RoomCommon", room);
        (Node box, ModelKit kit) = (root.At("powerBox"), room.Storey.Tower.Kit);
        box.Mark("pos", Offset(room, room.RepairSpot));
        box.Mark("face", Offset(room, room.FuseBox));
        kit.Stand(new Prop(room.Outward.X == 0 ? "fuse_box" : "fuse_box facing=right", default), Offset(room, room.FuseBox), box);
        foreach ((Node point, Vector2 at) in root.At("dirty/point").Children.Zip(room.Layout.Dirt))
        {
            point.Position = Offset(room, room.ToTile(at));
        }

        foreach ((Vector2 chair, _) in room.StaffChairs) kit.Stand(new Prop("spare_stool", default), Offset(room, chair), root);
        Vector3 badge = Offset(room, room.Area.Min);
        Hang(root.At("Canvas/Logo"), badge);
        Vector3 wall = Offset(room, room.ToTile(ArrowsOnWall));
        wall.X += MathF.Sign(wall.X - badge.X) * ArrowsAside;
        foreach (string arrow in (ReadOnlySpan<string>)["Canvas/companyup", "Canvas/crownup"]) Hang(root.At(arrow), wall);
        return root;
    }

    public static Node ForShop(PlacedRoom shop)
    {
        Node root = Build("beside_common", "BesideCommon", shop);
        root.At("btnaward").Position += Offset(shop, shop.ToTile(shop.Layout.Tips));
        root.At("text").Position += Offset(shop, shop.Area.Min);
        return root;
    }

    // Hangs a marker of the room's canvas over a place of the room, which it keeps as the canvas grows zoomed out.
    private static void Hang(Node marker, Vector3 by) => marker.Add<HangsAtItsPlace>().HangAt(marker.Position + by);

    private static Vector3 Offset(PlacedRoom room, Vector2 tile) => Storey.Offset(tile) - Storey.Offset(room.Area.Centre);

    private static Node Build(string name, string part, PlacedRoom room)
    {
        Node root = Templates.Fill(Node.Template(name), Yaml.Parse($"use: {part}\nextent: {room.Extent}"));
        root.At<WorldSprite>("darkstate/shade").Order = Depths.Shade;
        root.At<HitBox>("roombox").Corners = Marks.Diamond(room.Area.Size);
        return root;
    }
}
