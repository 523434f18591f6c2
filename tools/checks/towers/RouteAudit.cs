/*
 * Collects the problems in a staged tower's walking routes. Run loads the path data and waits for
 * it, since all later questions go to FloorPathManager. It then asks for routes by name and by
 * starting point, follows each listed route through the obstacles, and releases the manager last.
 * Ask reports a missing route and Walk a blocked one, both into the list that Run returns.
 */
using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>Asks for a staged tower's routes as its people do, through the path manager and from the nodes on stage.</summary>
internal sealed partial class RouteAudit(StagedTower staged)
{
    private const float Step = 0.05f;
    private const float Graze = 0.03f;
    private const float ChairReach = 0.9f;

    /// <summary>
    /// Run hands out this very list, so a second Run on the same audit would add to the first one's
    /// problems.
    /// </summary>
    private readonly List<string> _problems = [];

    private Tower Tower => staged.Tower;

    private Node[] Patrol => [.. staged.Root.At("CleanPatrol").Children];

    public List<string> Run()
    {
        bool isLoaded = false;
        FloorPathManager.InitInfo(Tower.Name, () => isLoaded = true);
        Sandbox.Until(() => isLoaded, 10);
        AskByName();
        foreach (PlacedRoom room in staged.Places) AskByStart(room, staged.NodeOf(room));
        foreach (Node stop in Patrol) Ask(nameof(EFloorPathType.CleanPatrolToGate), stop);
        foreach (Node floor in staged.Root.Find("StaticScene/TakeOutRack")?.Children ?? [])
        {
            string number = floor.Name["Floor".Length..];
            foreach (Node rack in floor.Children) Ask($"TakeOutRack{number}ToTranslate{number}", rack.At("DeliverPos"));
        }
        foreach (FloorPathNode route in staged.Routes.listPathNode) Walk(route.desc, route.pathInfo.path);
        FloorPathManager.OnRelease();
        return _problems;
    }

    /// <summary>
    /// The optional middle part keeps a name of two words whole: without it, ShuiDianFang_103 would
    /// match only as Fang_103, which is no room on stage, and its routes would be skipped.
    /// </summary>
    [GeneratedRegex(@"[A-Z][a-z]+(Room|DianFang)?_\d+|Beside\d+")]
    private static partial Regex RoomName();

    [GeneratedRegex(@"^TakeOutRack(\d+)ToTranslate\d+$")]
    private static partial Regex RackFloor();

    private static IEnumerable<Node> PointsOf(Node room, Func<Node, bool> wanted) =>
        room.At("furniture").Children.SelectMany(slot => slot.Children[0].Children[0].Children).Where(wanted);

    /// <summary>Every name of the vocabulary whose rooms are in this tower, but for those that nobody composes.</summary>
    private void AskByName()
    {
        HashSet<string> present = [.. staged.Places.Select(room => room.Name)];
        foreach (EFloorPathType type in Enum.GetValues<EFloorPathType>())
        {
            string name = type.ToString();
            if (type is EFloorPathType.None or EFloorPathType.TakeOutRack1ToDeliver || name.EndsWith("Clean3")) continue;
            // Names with _WorkPos are left to AskByStart, which composes them per post. A name
            // that mentions no room passes the All test, as there is nothing to miss, and is asked
            // for in every tower.
            if (name.Contains("_WorkPos") || !RoomName().Matches(name).All(room => present.Contains(room.Value))) continue;
            if (RackFloor().Match(name) is { Success: true } rack && staged.Root.Find($"StaticScene/TakeOutRack/Floor{rack.Groups[1].Value}") is null) continue;
            if (FloorPathManager.GetCommonPathIndex(type) == FloorPathManager.NoPath) _problems.Add($"there is no route {name}");
        }
    }

    private void AskByStart(PlacedRoom room, Node node)
    {
        Node[] events = [.. PointsOf(node, point => point.Name == "staffEventPos")];
        IEnumerable<Node> seats = PointsOf(node, point => point.Name == "workPos" || point.Tag == FurnitureRule.SeatTag);
        foreach (Node start in seats.Concat(events).Concat(node.At("PEPos").Children)) Ask(room.Name, start);
        for (int post = 0; post < node.At("PEPos").Children.Count; post++)
        {
            foreach (Node spot in events) Ask($"{room.Name}_WorkPos{post}ToStaffEventPos", spot);
        }

        // A place with a shell has its queue points checked and then leaves, so dirt and patrol
        // points are asked for only in the other rooms.
        if (room.Shell is not null)
        {
            var orders = node.At("PEPos").Children.Select(post => post.At("OrderPos"));
            WalkBetween([.. node.At("BesideEntry").Children, .. orders, node.At("AwardPos")]);
            return;
        }

        foreach (Node start in node.At("room_common/dirty/point").Children.Concat(Patrol)) Ask(room.Name, start);
        if (node.Find<PlaceEntry>("PlaceEntry") is { } entry) WalkBetween([entry.location!, .. entry.Node.Children]);
    }

    private void Ask(string name, Node start)
    {
        EFloorPathType type = FloorPathManager.TypeNamed(name);
        // A name outside the vocabulary is no problem here: not every composed name has a route
        // type.
        if (type == EFloorPathType.None) return;
        int index = FloorPathManager.GetWorkPosToDoorPathIndex(type, start.Position);
        // Finding an index is not enough, as the route must also begin at the start itself. NoPath
        // is tested first so that it is never used as an index.
        if (index == FloorPathManager.NoPath || FloorPathManager.GetPathByIndex(index)![0] != start.Position)
        {
            _problems.Add($"no route {name} starts at {start.Path}");
        }
    }

    /// <summary>In a queue people walk straight from any of these points to any other.</summary>
    private void WalkBetween(Node[] points)
    {
        foreach ((int index, Node from) in points.Index())
        {
            // Each pair is walked once, in one direction: four points make 3 + 2 + 1 = 6 walks.
            foreach (Node to in points[(index + 1)..]) Walk($"the walk from {from.Path}", [from.Position, to.Position]);
        }
    }

    private void Walk(string name, Vector3[] path)
    {
        // Lift rides are left out, so each remaining step is judged on the storey of its first
        // point.
        foreach ((Vector3 from, Vector3 to) in path.Zip(path.Skip(1)).Where(step => !FloorPathManager.IsLiftRide(step.First, step.Second)))
        {
            Storey storey = Tower.StoreyAt(from);
            (Vector2 a, Vector2 b) = (storey.ToTile(from), storey.ToTile(to));
            (Vector2 first, Vector2 last) = (storey.ToTile(path[0]), storey.ToTile(path[^1]));
            Rect swept = Rect.Between(a, b).Grown(Graze);
            List<Rect> solid = storey.Obstacles.Solid.FindAll(swept.Overlaps);
            List<Rect> chairs = storey.Obstacles.Chairs.FindAll(swept.Overlaps);
            // A step of length 0.12 is sampled at 0, 0.05 and 0.10. One of length zero is not
            // sampled at all, so no direction is taken from it.
            for (float gone = 0; gone < Vector2.Distance(a, b); gone += Step)
            {
                Vector2 at = a + (b - a).Direction() * gone;
                // Chairs are ignored near the two ends of the whole path, not of each step,
                // because people sit down and get up there.
                bool isAtSeat = Math.Min(Vector2.Distance(at, first), Vector2.Distance(at, last)) < ChairReach;
                // Obstacles shrink by Graze and ground grows by it, so touching an edge by up to
                // 0.03 is no collision.
                bool isClear = !solid.Concat(isAtSeat ? [] : chairs).Any(area => area.Grown(-Graze).Contains(at));
                if (isClear && storey.Obstacles.Ground.Exists(area => area.Grown(Graze).Contains(at))) continue;
                _problems.Add($"{name} runs into something at {at - Tower.Area.Min:0.0} on floor {storey.Number}");
                // One problem per path is enough; the rest of it is not walked.
                return;
            }
        }
    }
}
