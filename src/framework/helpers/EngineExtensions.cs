using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Wexo.Framework;

/// <summary>How features handle nodes: showing, finding, copying and re-parenting; also images, cameras and the pause.</summary>
public static partial class EngineExtensions
{
    private const float ClearChildSeconds = 1;

    private static readonly List<Node> findAllRes = [];

    public static void SetActivate(this Node go, bool active) => go.Active = active;

    /// <summary>Switches the component's whole node.</summary>
    public static void SetActivate(this Component component, bool active) => component.Node.Active = active;

    public static bool GetActivate(this Node obj) => obj.Active;

    /// <summary>Null when there is none; <see cref="Node.At"/> is the form for a node that must exist.</summary>
    public static Node? FindByPath(this Node gameObj, string path) => gameObj.Find(path);

    public static T? FindByType<T>(this Node gameObj, string path) where T : class => gameObj.Find<T>(path);

    /// <summary>The first node of that name among this one and its active descendants, depth first.</summary>
    public static Node? FindByName(this Node gameObj, string childrenName) =>
        gameObj.ActiveInScene || gameObj.Name == childrenName ? gameObj.FindNamed(childrenName) : null;

    /// <summary>All descendants whose name starts so, whatever <paramref name="recursive"/> says. All calls share one list.</summary>
    public static List<Node> FindAll(this Node? trans, string startName, bool recursive = true, bool isFrist = true)
    {
        if (isFrist) findAllRes.Clear();
        if (!trans.IsAlive()) return findAllRes;
        var descendants = trans.Subtree(includeInactive: true).Skip(1);
        findAllRes.AddRange(descendants.Where(node => node.Name.StartsWith(startName, StringComparison.Ordinal)));
        return findAllRes;
    }

    /// <summary>The names from the parent (or the top) down to the child, less the topmost ones; null if it is not below.</summary>
    public static string? GetTransformPath(this Node child, Node? parent = null, int cullParentLevel = 0)
    {
        if (child == parent || (parent is not null && !child.IsWithin(parent))) return null;
        var names = new Stack<string>();
        for (var node = child; node is not null && node != parent?.Parent; node = node.Parent) names.Push(node.Name);
        return string.Join('/', names.Skip(cullParentLevel));
    }

    /// <summary>The node at the path, made as far as it is missing.</summary>
    public static Node CreatePath(this Node root, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(root, (node, name) => node.Find(name) ?? new Node(name, node));

    /// <summary>A copy beside the original, as its parent's last child.</summary>
    public static Node Clone(this Node source) => source.Instantiate(source.Parent);

    public static T? Clone<T>(this Node source) where T : class => source.Clone().Get<T>();

    public static T GetOrAddComponent<T>(this Node obj) where T : Component, new() => obj.GetOrAdd<T>();

    /// <summary>A descendant that carries <paramref name="abortOnChind"/> keeps its layer, with all below it.</summary>
    public static void SetLayerRecursive(this Node root, int layer, Type? abortOnChind = null)
    {
        root.Layer = layer;
        foreach (var child in root.ChildSpan)
        {
            if (abortOnChind is null || child.Get(abortOnChind) is null) child.SetLayerRecursive(layer, abortOnChind);
        }
    }

    /// <summary>Destroys the children one a frame, for at most a second of real time; what is left then stays.</summary>
    public static void clearChild(this Node? t)
    {
        if (t.IsAlive()) CoroutineManager.Instance.StartRoutine(ClearOneAFrame(t));
    }

    private static IEnumerator ClearOneAFrame(Node t)
    {
        var start = TimerMgr.RealtimeSinceStartup;
        while (t.IsAlive() && t.Children.Count > 0)
        {
            if (TimerMgr.RealtimeSinceStartup - start > ClearChildSeconds)
            {
                ULogger.Error(ULogger.Kernel, "Clear Child Timeout > {0}", t.GetTransformPath());
                yield break;
            }

            LoaderMgr.DestorySync(t.Children[0]);
            yield return null;
        }
    }

    /// <summary>Re-parents, keeping the local values. Does nothing unless both are alive.</summary>
    public static void Attach(this Node? source, Node? parent, bool keepWorldDir = false)
    {
        if (!AreAlive(source, parent)) return;
        var rotation = source.Rotation;
        source.SetParent(parent);
        if (keepWorldDir) source.Rotation = rotation;
    }

    /// <summary>Also resets the scale: with <paramref name="scaleOne"/> to the inverse of the world scale, else to a local 1.</summary>
    public static void Attach(this Node? source, Node? parent, bool keepWorldDir, bool scaleOne)
    {
        if (!AreAlive(source, parent)) return;
        source.Attach(parent, keepWorldDir);
        source.LocalScale = scaleOne ? Vector3.One / source.WorldScale : Vector3.One;
    }

    /// <summary>Puts it at its parent's origin, at scale 1 and upright in the world.</summary>
    public static void InitLocal(this Node? source)
    {
        if (!source.IsAlive()) return;
        source.LocalScale = Vector3.One;
        source.LocalPosition = Vector3.Zero;
        source.Rotation = 0;
    }

    /// <summary>Takes position, angles (of which only z turns a flat node) and scale, as far as they are given.</summary>
    public static void SetLocal(this Node source, IReadOnlyList<Vector3> localTransform)
    {
        if (localTransform.Count > 0) source.LocalPosition = localTransform[0];
        if (localTransform.Count > 1) source.LocalRotation = localTransform[1].Z;
        if (localTransform.Count > 2) source.LocalScale = localTransform[2];
    }

    public static void SetLocalPosition(this Node transform, float x, float y, float z) => transform.LocalPosition = new Vector3(x, y, z);

    public static void SetLocalPositionX(this Node transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { X = value };

    public static void SetLocalPositionY(this Node transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(this Node transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Z = value };

    private static bool AreAlive([NotNullWhen(true)] Node? first, [NotNullWhen(true)] Node? second) => first.IsAlive() && second.IsAlive();
}
