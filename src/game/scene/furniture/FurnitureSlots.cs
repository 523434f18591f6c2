namespace Wexo.Game;

/// <summary>Furniture slots in the scene. A slot node "{category}_{index}" has one set node, which holds at most one model.</summary>
public static class FurnitureSlots
{
    private const float HopSeconds = 0.45f;

    private static readonly Vector3 Up = new(0, 0.04f, 0);
    private static readonly Vector3[] _aniPath = [default, Up, default, Up, default, Up, default];

    public static Node? FindSet(Node? furniture, uint category, uint index) => furniture?.Find($"{category}_{index}")?.Children[0];

    public static Node? ModelOf(Node set) => set.Children.Count > 0 ? set.Children[0] : null;

    /// <summary>Makes a set node hop.</summary>
    public static void DoAni(Node set)
    {
        set.KillTweens();
        set.LocalPosition = Vector3.Zero;
        set.TweenPath(_aniPath, HopSeconds, curved: false, local: true).Then(() => set.LocalPosition = Vector3.Zero);
    }

    /// <summary>Where a point of a set node's model lies when it does not hop. Routes are looked up by exactly this position.</summary>
    public static Vector3 AtRest(Node set, Node point)
    {
        Vector3 hop = set.LocalPosition;
        set.LocalPosition = Vector3.Zero;
        Vector3 position = point.Position;
        set.LocalPosition = hop;
        return position;
    }
}
