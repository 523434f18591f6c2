namespace Wexo.Game;

/// <summary>Short ways to add a tower's many small nodes. Positions are in the world.</summary>
internal static class Marks
{
    public static Node Mark(this Node parent, string name, Vector3 position) => new(name, parent) { Position = position };

    /// <summary>A point whose first child is what a person there looks at.</summary>
    public static Node Mark(this Node parent, string name, Vector3 position, Vector3 face)
    {
        Node point = parent.Mark(name, position);
        point.Mark("face", face);
        return point;
    }

    /// <summary>A node whose children are the points, named by their numbers.</summary>
    public static Node MarkAll(this Node parent, string name, IEnumerable<Vector3> positions, int first = 0)
    {
        var group = new Node(name, parent);
        foreach ((int index, Vector3 position) in positions.Index()) group.Mark($"{first + index}", position);
        return group;
    }

    /// <summary>The outline of some tiles around the node that it is given to.</summary>
    public static Vector2[] Diamond(Vector2 size)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        return [Iso.ToWorld(-x, -y), Iso.ToWorld(x, -y), Iso.ToWorld(x, y), Iso.ToWorld(-x, y)];
    }

    /// <summary>A group that the night darkens.</summary>
    public static Node Outdoors(this Node parent, string name)
    {
        var group = new Node(name, parent);
        group.Add<LightReciver>();
        return group;
    }
}
