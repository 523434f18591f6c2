/*
 * Keeps nodes only for the data indexes in view and reuses them through one pool for each template
 * name. InitPool sets up the hidden pool node and the templates. ResetCriticalItems walks the
 * indexes and sets the four window edges afresh, while UpdateCriticalItems moves those edges step
 * by step after a scroll. Both take nodes from GetNewItem and give them back through
 * RecycleOldItem, and _managedItems records which node shows which index.
 */
namespace Wexo.Framework;

// Templates, pools, and the nodes of the items in the window.
public partial class ScrollRectEx
{
    private const string PoolName = "POOL";

    private readonly Dictionary<string, ScrollItemPool<Node>> _dictPools = [];
    private readonly Dictionary<string, Node> _dictTemplates = [];
    private readonly Dictionary<string, Vector2> _dictSizes = [];
    private Node? _poolNode;
    private Node? _defaultItemTemplate;

    /// <summary>The first and last index in view, then the one before the first and the one after the last.</summary>
    private readonly int[] _criticalItemIndex = [-1, -1, 0, 0];

    public Node? GetItemTemplate(string name) => _dictTemplates.GetValueOrDefault(name);

    /// <summary>
    /// Registers a template under its node name, which must be new, since Add throws on a known
    /// one. The first template becomes the default for indexes without a name of their own.
    /// </summary>
    public void AddItemTemplate(Node itemTemplate)
    {
        Vector2 size = itemTemplate.Rect.Size;
        _dictPools.Add(itemTemplate.Name, new ScrollItemPool<Node>(PoolCapacity(size), node => node.SetParent(_poolNode)));
        _dictTemplates.Add(itemTemplate.Name, itemTemplate);
        _dictSizes.Add(itemTemplate.Name, size);
        itemTemplate.SetParent(Content.Node);
        itemTemplate.Active = ShowRefresher && itemTemplate == refresher?.Node;
        _defaultItemTemplate ??= itemTemplate;
    }

    /// <summary>The node at one of the <see cref="CriticalItemType"/> edges.</summary>
    public Node? GetCriticalItem(int type) => ItemAt(_criticalItemIndex[type]);

    /// <summary>The node that shows an index, if it is in view.</summary>
    public Node? ItemAt(int index) => IsIndex(index) ? _managedItems[index].item : null;

    private void InitPool()
    {
        _poolNode = Node.Find(PoolName) ?? new Node(PoolName, Node) { Active = false };
        // The copy is needed because AddItemTemplate reparents nodes during the loop; templates
        // already registered are left out, as adding them again would throw.
        foreach (Node example in Content.Node.Children.Except(_dictTemplates.Values).ToArray()) AddItemTemplate(example);
    }

    private int PoolCapacity(Vector2 itemSize)
    {
        // With a viewport of 300 by 500 and items of 100 by 120 this gives 3 columns and 5 rows: 7
        // places for a vertical list, 31 for a grid. The minimum of one unit avoids dividing by
        // zero.
        Vector2 fit = Viewport.Size / Vector2.Max(itemSize, Vector2.One);
        (int columns, int rows) = ((int)MathF.Ceiling(fit.X), (int)MathF.Ceiling(fit.Y));
        return layoutType switch
        {
            ItemLayoutType.Vertical => rows + 2,
            ItemLayoutType.Horizontal => columns + 2,
            ItemLayoutType.VerticalThenHorizontal or ItemLayoutType.HorizontalThenVertical => (columns * rows) + (2 * columns) + (2 * rows),
            _ => 10,
        };
    }

    /// <summary>
    /// The name is asked for once and then kept with the index, as is the pool below.
    /// </summary>
    private string GetItemName(int index) => _managedItems[index].name ??= itemNameFunc?.Invoke(index) ?? _defaultItemTemplate?.Name ?? "";

    private ScrollItemPool<Node> GetItemPool(int index) => _managedItems[index].poolRef ??=
        _dictPools.GetValueOrDefault(GetItemName(index))
        ?? throw new InvalidOperationException($"Item Name '{GetItemName(index)}' not exsit!");

    /// <summary>The full pass: fills every item in the window, and takes back every other.</summary>
    private void ResetCriticalItems()
    {
        (int oldFirst, int oldLast) = (Math.Max(_criticalItemIndex[0], 0), Math.Min(_criticalItemIndex[1], DataCount - 1));
        // Taking back comes first, so that the freed nodes are in the pools when the next loop
        // asks for some. The bounds are clamped because the edges start at -1 and the count may
        // have shrunk.
        for (int index = oldFirst; index <= oldLast; index++)
        {
            if (!ShouldItemSeenAtIndex(index)) RecycleOldItem(index);
        }

        (int first, int last) = (-1, -1);
        // Relies on the visible indexes being one unbroken run, and stops at the first unseen
        // index after it. With 5 to 9 of 20 in view the edges become 5, 9, 4 and 10.
        for (int index = 0; index < DataCount; index++)
        {
            if (!ShouldItemSeenAtIndex(index))
            {
                if (first >= 0) break;
                continue;
            }

            (first, last) = (first < 0 ? index : first, index);
            // An item that stays in view keeps its node, but its data is set again.
            SetDataForItemAtIndex(_managedItems[index].item ??= GetNewItem(index), index);
        }

        (_criticalItemIndex[0], _criticalItemIndex[1]) = (first, last);
        (_criticalItemIndex[2], _criticalItemIndex[3]) = (Math.Max(first - 1, 0), Math.Min(last + 1, DataCount - 1));
    }

    /// <summary>The pass after a move, which looks only at the edges of the window; a jump past the viewport looks at every item.</summary>
    private void UpdateCriticalItems()
    {
        if (MathF.Abs(_curDelta.Y) > Viewport.Height || MathF.Abs(_curDelta.X) > Viewport.Width)
        {
            ResetCriticalItems();
            return;
        }

        // The order of the constants puts hiding before showing, so nodes that leave can serve the
        // items that come.
        for (int type = CriticalItemType.UpToHide; type <= CriticalItemType.DownToShow; type++)
        {
            if (!IsCriticalItemTypeValid(type)) continue;
            if (type <= CriticalItemType.DownToHide) CheckAndHideItem(type);
            else CheckAndShowItem(type);
        }
    }

    /// <summary>Towards later items the first ones leave and later ones come; back, the other two edges.</summary>
    private bool IsCriticalItemTypeValid(int type)
    {
        // Later items come when the content moves up, a positive y, or left, a negative x.
        float towardsLater = ScrollsVertically ? _curDelta.Y : -_curDelta.X;
        if (towardsLater == 0) return false;
        return towardsLater > 0
            ? type is CriticalItemType.UpToHide or CriticalItemType.DownToShow
            : type is CriticalItemType.DownToHide or CriticalItemType.UpToShow;
    }

    private void CheckAndHideItem(int type)
    {
        int inwards = type == CriticalItemType.UpToHide ? 1 : -1;
        // If 5 and 6 leave a window of 5 to 9, the first edge becomes 7 and the one outside it 6.
        // At the end of the data the clamp leaves the edge on the index just recycled, which has
        // no node any more, and that ends the loop.
        for (int index = _criticalItemIndex[type]; ItemAt(index) is not null && !ShouldItemSeenAtIndex(index); index = _criticalItemIndex[type])
        {
            RecycleOldItem(index);
            _criticalItemIndex[type + 2] = index;
            _criticalItemIndex[type] = Math.Clamp(index + inwards, 0, DataCount - 1);
        }
    }

    private void CheckAndShowItem(int type)
    {
        int outwards = type == CriticalItemType.UpToShow ? -1 : 1;
        // The mirror of hiding: once index 0 is shown the clamp holds the edge there, and its new
        // node ends the loop.
        for (int index = _criticalItemIndex[type]; IsIndex(index) && ItemAt(index) is null && ShouldItemSeenAtIndex(index); index = _criticalItemIndex[type])
        {
            ShowItem(index);
            _criticalItemIndex[type - 2] = index;
            _criticalItemIndex[type] = Math.Clamp(index + outwards, 0, DataCount - 1);
        }
    }

    private bool IsIndex(int index) => index >= 0 && index < DataCount;

    private void ShowItem(int index) => SetDataForItemAtIndex(_managedItems[index].item = GetNewItem(index), index);

    private Node GetNewItem(int index)
    {
        // An owner that supplies both functions does its own pooling. With only itemGetFunc, a
        // free node is tried first and the owner is asked when there is none.
        Node node = itemGetFunc is not null && itemRecycleFunc is not null
            ? itemGetFunc(index)
            : FreeItem(index) ?? CreateNewScrollItem(index);
        OnGetItemForDataIndex(node, index);
        return node;
    }

    // Nodes that the owner supplies make their pools as they come.
    private Node? FreeItem(int index) =>
        itemGetFunc is null ? GetItemPool(index).Get() : _dictPools.GetValueOrDefault(GetItemName(index))?.Get();

    private void OnGetItemForDataIndex(Node node, int index)
    {
        // The anchors sit at the content's top left corner, from which the item rects are
        // measured.
        node.Rect.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        node.Rect.Pivot = Vector2.Zero;
        node.Rect.Size = RectOf(index).Size;
        node.SetParent(Content.Node);
        node.Active = true;
    }

    /// <summary>A new node for an index whose pool is empty: the owner's, or a copy of the index's template.</summary>
    private Node CreateNewScrollItem(int index)
    {
        if (itemGetFunc is null) return _dictTemplates[GetItemName(index)].Instantiate(_poolNode);

        Node node = itemGetFunc(index);
        // The first node of a new name becomes the template itself, which also deactivates it;
        // OnGetItemForDataIndex turns it on again. The pool is then set by the node's own name, so
        // recycling finds the right one.
        if (!_dictPools.ContainsKey(node.Name)) AddItemTemplate(node);
        _managedItems[index].poolRef = _dictPools[node.Name];
        return node;
    }

    private void SetDataForItemAtIndex(Node node, int index)
    {
        updateFunc?.Invoke(index, node);
        SetPosForItemAtIndex(node, index);
    }

    private void SetPosForItemAtIndex(Node node, int index)
    {
        (node.Rect.At, node.Rect.Size) = (RectOf(index).Min, RectOf(index).Size);
        // Runs last, so the owner can override the place and size just set.
        itemLayoutFunc?.Invoke(index, node);
    }

    private void RecycleOldItem(int index)
    {
        if (_managedItems[index].item is not { } node) return;
        // The owner hears of it while the node is still tied to its index, before a pool can reuse
        // or destroy it.
        recycleFunc?.Invoke(index, node);
        if (itemRecycleFunc is not null) itemRecycleFunc(node);
        else GetItemPool(index).Recycle(node);
        _managedItems[index].item = null;
    }
}
