/*
 * Turns the plan of a room or shop into named nodes, converting its tiles to world positions.
 * AddRoom and AddShop both start with AddCommon, which builds the furniture slots and staff posts,
 * and then add the queue and the list of seats. TowerRoutes finds the slots and posts by the names
 * given here, so a changed name must change there too.
 */
namespace Wexo.Game;

/// <summary>Builds the node of a room or shop: its furniture slots, staff slots and queue.</summary>
internal static class RoomNodes
{
    private const int QueueLength = 5;
    private const float QueueGap = 0.6f;

    // From a shop assistant across the counter to the customer.
    private const float CounterReach = 1.9f;

    public static void AddRoom(PlacedRoom room, Node parent)
    {
        (Node node, Storey storey) = (AddCommon(room, parent), room.Storey);
        // A room whose layout has no place keeps its furniture and posts but gets no location,
        // queue or entry.
        if (room.Layout.Place is not { } place) return;

        // The first waiting place is 1 * 0.6 + 0.2 = 0.8 tiles from the arrival point, the fifth
        // 3.2.
        var queue = Enumerable.Range(1, QueueLength).Select(i => storey.ToWorld(room.Arrival + room.Along * (i * QueueGap + 0.2f)));
        Node location = node.Mark("location", storey.ToWorld(room.Arrival), storey.ToWorld(room.Arrival - room.Along));
        var entry = new PlaceEntry { placeType = place, location = location, listPlaceFurs = SeatsOf(room, node) };
        node.MarkAll("PlaceEntry", queue).Add(entry);
    }

    public static void AddShop(PlacedRoom shop, Node parent)
    {
        Node node = AddCommon(shop, parent);
        node.Mark("AwardPos", ToWorld(shop.Layout.Till));
        node.MarkAll("BesideEntry", shop.Layout.Queue.Select(ToWorld)).Add(new BesideEntry { listPlaceFurs = SeatsOf(shop, node) });

        Vector3 ToWorld(Vector2 inLayout) => shop.Storey.ToWorld(shop.ToTile(inLayout));
    }

    private static Node AddCommon(PlacedRoom room, Node parent)
    {
        Storey storey = room.Storey;
        Node node = parent.Mark(room.Name, storey.ToWorld(room.Area.Centre));
        (Node furniture, Node posts) = (new Node("furniture", node), new Node("PEPos", node));
        foreach (FurnitureSlot slot in room.Slots) _ = new Node(slot.SetName, furniture.Mark(slot.Name, storey.ToWorld(slot.At)));
        foreach ((Vector2 at, Vector2 face) in room.Posts)
        {
            // A shop assistant looks at the first child, which is where the customer stands.
            Node post = posts.Mark($"{IsoSprites.StandingOrder}", storey.ToWorld(at));
            // In a shop the customer's point has the post as its own first child, so that the two
            // face each other.
            if (room.Shell is null) post.Mark("face", storey.ToWorld(face));
            else post.Mark("OrderPos", storey.ToWorld(at + (face - at).Direction() * CounterReach), post.Position);
        }

        return node;
    }

    /// <summary>
    /// Looks the slots up under the node, so AddCommon must have run first. Slots whose kind has no
    /// pose are left out.
    /// </summary>
    private static List<PlaceFur> SeatsOf(PlacedRoom room, Node node) =>
    [
        .. from slot in room.Slots
           where room.Layout.Poses.ContainsKey(slot.Kind.Name)
           select new PlaceFur { targetTrans = node.At($"furniture/{slot.Name}"), aniName = room.Layout.Poses[slot.Kind.Name] },
    ];
}
