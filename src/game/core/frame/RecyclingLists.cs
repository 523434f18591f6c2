using System.Runtime.CompilerServices;

namespace Wexo.Game;

/// <summary>Fills a <see cref="ScrollRectEx"/> through row classes; each recycled node is bound once.</summary>
public static class RecyclingLists
{
    private static readonly ConditionalWeakTable<Node, Widgets> Bound = [];

    /// <summary>Shows a row for each index, now. It stays where it is scrolled to.</summary>
    public static void Show<T>(this ScrollRectEx list, int count, Action<T, int> fill) where T : Widgets, new()
    {
        list.itemCountFunc = () => count;
        list.updateFunc = (index, node) => fill(node.AsRow<T>(), index);
        list.UpdateData(recalculate: list.itemNameFunc is not null || list.itemSizeFunc is not null);
    }

    /// <summary>The row object of a node, for lists with several kinds of row and for pooled nodes.</summary>
    public static T AsRow<T>(this Node node) where T : Widgets, new() => (T)Bound.GetValue(node, Widgets.On<T>);
}
