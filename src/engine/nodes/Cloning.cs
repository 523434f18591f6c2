using System.Collections;

namespace Wexo.Engine;

/// <summary>Deep copies of nodes, which is also how a template becomes part of a scene.</summary>
public static class Cloning
{
    /// <summary>
    /// Copies a node with its subtree and authored state, under a parent or at the top of the active scene, keeping its name and local
    /// values. References into the subtree lead into the copy. Its components wake inside this call, if it is active there.
    /// </summary>
    public static Node Instantiate(this Node source, Node? parent = null)
    {
        Node copy = source.CopyAsTemplate();
        if (parent is null) Stage.ActiveScene.Adopt(copy);
        else copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy outside every scene, on which nothing wakes until it is given a parent in one.</summary>
    public static Node CopyAsTemplate(this Node source)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        // Sized for the whole subtree at once: growing it for a large view made more garbage than the copy kept.
        OrderedDictionary<StageObject, StageObject> copies = new(CountObjects(source));
        Node copy = Node.Template(source.Name);
        CopyTree(source, copy, copies);
        foreach ((StageObject original, StageObject twin) in copies)
        {
            if (original is not (Component and not UIRect)) continue;
            foreach (AuthoredMember member in AuthoredMember.Of(original.GetType()))
            {
                // A value that holds no nodes is copied as it is, without the box that reading it by reflection made.
                if (member.CopiesValue && !member.Type.IsAssignableTo(typeof(IHoldsNodes))) member.CopyValue(original, twin);
                else member.Set(twin, Remap(member.Get(original), copies));
            }
        }

        return copy;
    }

    private static void CopyTree(Node source, Node copy, OrderedDictionary<StageObject, StageObject> copies)
    {
        copies[source] = copy;
        (copy.Tag, copy.Layer, copy.Active) = (source.Tag, source.Layer, source.Active);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (source.LocalPosition, source.LocalRotation, source.LocalScale);
        // Each list sized once: grown one item at a time, they left a trail of smaller arrays behind in every view's first copy.
        copy.Reserve(copy.Components.Length + source.Components.Length, source.ChildSpan.Length);
        if (source.HasRect) copy.Rect.CopyFrom(source.Rect);
        foreach (Component component in source.Components)
        {
            // A component may have added a companion of its own when it was attached.
            Component? companion = copy.Get(component.GetType());
            bool isSpare = companion?.GetType() == component.GetType() && !IsAmongLast(companion, copies, copy.Components.Length);
            copies[component] = isSpare ? companion! : copy.Add(component.GetType());
        }

        foreach (Node child in source.ChildSpan)
        {
            if (!child.IsDoomed) CopyTree(child, new Node(child.Name, copy), copies);
        }
    }

    private static int CountObjects(Node node)
    {
        int count = 1 + node.Components.Length;
        foreach (Node child in node.ChildSpan)
        {
            if (!child.IsDoomed) count += CountObjects(child);
        }

        return count;
    }

    private static bool IsAmongLast(Component copy, OrderedDictionary<StageObject, StageObject> copies, int count)
    {
        for (int i = Math.Max(0, copies.Count - count); i < copies.Count; i++)
        {
            if (copies.GetAt(i).Value == copy) return true;
        }

        return false;
    }

    private static object? Remap(object? value, OrderedDictionary<StageObject, StageObject> copies) => value switch
    {
        StageObject held => copies.GetValueOrDefault(held, held),
        IHoldsNodes holder => holder.CopyWith(node => (Node?)Remap(node, copies)),
        IList list when ContentBinder.ItemTypeOf(list.GetType()) is { } itemType =>
            ContentBinder.MakeList(list.GetType(), itemType, [.. list.Cast<object?>().Select(item => Remap(item, copies))]),
        _ => value,
    };
}
