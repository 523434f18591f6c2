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

        // With no lease to hang under, "Off duty" stands over the room's own floor: low over its front, it would stand over the walls
        // and desks of the room in front. So it does in an office whose layout keeps a piece in the front corner, which it would cover.
        if (room.Layout.OffDuty is { } duty)
        {
            Node sign = root.At("offduty/Sign");
            sign.Position += Offset(room, room.ToTile(duty));
            sign.At("Plate").Rect.At = Vector2.Zero;
        }
        // Over a low back wall, whatever lies behind it shows over it, another room or the corridor: a mark hung there as high as over
        // a high wall would stand, on the screen, over that and read as its mark. The arrows then hang over the room's other back wall
        // where that is high, two tiles from the corner on the badge's other side, as high as ever; where it is low too, they and the
        // badge hang low over their own walls.
        Vector2 spot = ArrowsOnWall;
        bool isLowered = !IsHigh(room, spot);
        if (isLowered && IsHigh(room, OtherWall))
        {
            (spot, isLowered) = (OtherWall, false);
        }

        Vector3 badge = Offset(room, room.Area.Min);
        Node logo = root.At("Canvas/Logo");
        if (isLowered)
        {
            // The pin stands over its place from the tip of its tail, so that the tip stays on the wall's panel as the canvas grows
            // zoomed out.
            Node pin = logo.At("OverheatUI");
            float rise = logo.WorldToLocal(logo.Position with { Y = TailTip(pin.At("Plate")) }).Y;
            pin.LocalPosition -= new Vector3(0, rise, 0);
            badge.Y += BadgeOnLowWall;
        }

        Hang(logo, badge);
        Vector3 wall = Offset(room, room.ToTile(spot));
        wall.X += MathF.Sign(wall.X - badge.X) * ArrowsAside;
        foreach (string name in (ReadOnlySpan<string>)["Canvas/companyup", "Canvas/crownup"])
        {
            Node arrow = root.At(name);
            Hang(arrow, isLowered ? wall with { Y = wall.Y + TipOnLowWall - TailTip(arrow) } : wall);
        }

        return root;
    }

    /// <summary>The place of the arrows over the room's other back wall, as far from the back corner.</summary>
    private static readonly Vector2 OtherWall = new(ArrowsOnWall.Y, ArrowsOnWall.X);

    /// <summary>
    /// How high over the foot of a low wall between two rooms the tail of a mark that hangs over it ends: on the wall's panel, under
    /// the glass through which what lies behind shows, and over the heads of the people at the desks by that wall.
    /// </summary>
    private const float TipOnLowWall = 0.3f;

    /// <summary>How high the tail of the badge over the corner ends: at the top of the panel, clear of the faces at the desks by it.</summary>
    private const float BadgeOnLowWall = 0.38f;

    // Whether the back wall at that place of the room is a high one, with the outside behind it: nothing shows over it.
    private static bool IsHigh(PlacedRoom room, Vector2 onWall)
    {
        Vector2 at = room.ToTile(onWall);
        return room.Storey.Walls.Any(wall => wall.IsHigh && wall.Footprint.Contains(at));
    }

    // Where the tip of a marker's tail stands over the middle of the room, as the template puts it, before it is hung anywhere.
    private static float TailTip(Node marker) => FloatingGain.WithTail(marker, marker.Rect.Area).Transformed(marker.ToWorld).Y;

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
