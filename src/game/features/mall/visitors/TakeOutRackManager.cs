namespace Wexo.Game;

/// <summary>Hands out, in turn, each floor's take-out racks to couriers and each rack's taking places to employees.</summary>
public static class TakeOutRackManager
{
    private static readonly Dictionary<Node, int> _nextChild = [];
    private static Node? _transNode;

    public static void Init()
    {
        _nextChild.Clear();
        _transNode = PersonManager.FindInScene("StaticScene/TakeOutRack");
    }

    public static void OnRelease()
    {
        _nextChild.Clear();
        _transNode = null;
    }

    /// <summary>The next rack and where to put the food; the first rack at the origin on a floor that has none.</summary>
    public static (int Index, Vector3 Point) GetTakeOutRackPosByDelivery(int floorNum) =>
        TakeTurn(Floor(floorNum)) is { } rack ? (rack.SiblingIndex, rack.At("DeliverPos").Position) : default;

    public static Vector3 GetTakeOutRackPosByEmployee(int floorNum, int takeOutRackIndex) =>
        TakeTurn(Floor(floorNum)?.Children.ElementAtOrDefault(takeOutRackIndex)?.Find("TakePos"))?.Position ?? Vector3.Zero;

    private static Node? Floor(int floorNum) => _transNode.IfAlive()?.Find($"Floor{floorNum}");

    private static Node? TakeTurn(Node? group)
    {
        if (group is not { Children.Count: > 0 }) return null;

        int turn = _nextChild.GetValueOrDefault(group);
        _nextChild[group] = (turn + 1) % group.Children.Count;
        return group.Children[turn];
    }
}
