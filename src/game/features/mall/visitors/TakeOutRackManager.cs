namespace Wexo.Game;

/// <summary>Hands out, in turn, each floor's take-out racks to couriers and each rack's taking places to employees.</summary>
public static class TakeOutRackManager
{
    private static Node? _transNode;
    private static readonly Dictionary<int, int> _dicIndex = [];
    private static readonly Dictionary<Node, int> _dicTakeFoodIndexByEmployee = [];

    /// <summary>Each floor's couriers start again at its first rack.</summary>
    public static void Init()
    {
        _transNode = PersonManager.FindInScene("StaticScene/TakeOutRack");
        if (_transNode is null) return;

        for (int floor = 1; floor <= _transNode.Children.Count; floor++) _dicIndex[floor] = 0;
    }

    public static void OnRelease()
    {
        _dicIndex.Clear();
        _dicTakeFoodIndexByEmployee.Clear();
        _transNode = null;
    }

    /// <summary>The next rack and where to put the food; the first rack at the origin on a floor that has none.</summary>
    public static (int Index, Vector3 Point) GetTakeOutRackPosByDelivery(int floorNum) =>
        TakeTurn(_dicIndex, floorNum, Floor(floorNum)) is { } rack ? (rack.SiblingIndex, rack.At("DeliverPos").Position) : default;

    public static Vector3 GetTakeOutRackPosByEmployee(int floorNum, int takeOutRackIndex) =>
        Floor(floorNum)?.Children.ElementAtOrDefault(takeOutRackIndex)?.Find("TakePos") is { } takePos
            ? TakeTurn(_dicTakeFoodIndexByEmployee, takePos, takePos)?.Position ?? Vector3.Zero
            : Vector3.Zero;

    private static Node? Floor(int floorNum) => _transNode.IfAlive()?.Find($"Floor{floorNum}");

    /// <summary>The child whose turn it is, counting on to the next and round to the first.</summary>
    private static Node? TakeTurn<TKey>(Dictionary<TKey, int> turns, TKey key, Node? group)
        where TKey : notnull
    {
        if (group is not { Children.Count: > 0 }) return null;

        int turn = turns.GetValueOrDefault(key);
        turns[key] = (turn + 1) % group.Children.Count;
        return group.Children[turn];
    }
}
