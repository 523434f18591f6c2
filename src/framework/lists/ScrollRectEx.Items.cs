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
    private int _firstSeen = -1;
    private int _lastSeen = -1;

    public Node? GetItemTemplate(string name) => _dictTemplates.GetValueOrDefault(name);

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
    public Node? GetCriticalItem(int type) => ItemAt(type switch
    {
        CriticalItemType.UpToHide => _firstSeen,
        CriticalItemType.DownToHide => _lastSeen,
        CriticalItemType.UpToShow => Math.Max(_firstSeen - 1, 0),
        _ => Math.Min(_lastSeen + 1, DataCount - 1),
    });

    /// <summary>The node that shows an index, if it is in view.</summary>
    public Node? ItemAt(int index) => index >= 0 && index < DataCount ? _managedItems[index].item : null;

    private void InitPool()
    {
        _poolNode = Node.Find(PoolName) ?? new Node(PoolName, Node) { Active = false };
        foreach (Node example in Content.Node.Children.Except(_dictTemplates.Values).ToArray()) AddItemTemplate(example);
    }

    private int PoolCapacity(Vector2 itemSize)
    {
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

    private string GetItemName(int index) => _managedItems[index].name ??= itemNameFunc?.Invoke(index) ?? _defaultItemTemplate?.Name ?? "";

    private ScrollItemPool<Node> GetItemPool(int index) => _managedItems[index].poolRef ??=
        _dictPools.GetValueOrDefault(GetItemName(index))
        ?? throw new InvalidOperationException($"Item Name '{GetItemName(index)}' not exsit!");

    /// <summary>The full pass: fills every item in the window, and takes back every other.</summary>
    private void ResetCriticalItems()
    {
        (int oldFirst, int oldLast) = (Math.Max(_firstSeen, 0), _lastSeen);
        for (int index = oldFirst; index <= oldLast; index++)
        {
            if (!ShouldItemSeenAtIndex(index)) RecycleOldItem(index);
        }

        (_firstSeen, _lastSeen) = (-1, -1);
        for (int index = 0; index < DataCount; index++)
        {
            if (!ShouldItemSeenAtIndex(index))
            {
                if (_firstSeen >= 0) break;
                continue;
            }

            (_firstSeen, _lastSeen) = (_firstSeen < 0 ? index : _firstSeen, index);
            SetDataForItemAtIndex(_managedItems[index].item ??= GetNewItem(index), index);
        }
    }

    /// <summary>The pass after a move, which looks only at the edges of the window.</summary>
    private void UpdateCriticalItems()
    {
        if (_firstSeen < 0 || !(ShouldItemSeenAtIndex(_firstSeen) || ShouldItemSeenAtIndex(_lastSeen)))
        {
            ResetCriticalItems();
            return;
        }

        while (!ShouldItemSeenAtIndex(_firstSeen)) RecycleOldItem(_firstSeen++);
        while (!ShouldItemSeenAtIndex(_lastSeen)) RecycleOldItem(_lastSeen--);
        while (ShouldItemSeenAtIndex(_firstSeen - 1)) ShowItem(--_firstSeen);
        while (ShouldItemSeenAtIndex(_lastSeen + 1)) ShowItem(++_lastSeen);
    }

    private void ShowItem(int index) => SetDataForItemAtIndex(_managedItems[index].item = GetNewItem(index), index);

    private Node GetNewItem(int index)
    {
        Node node = itemGetFunc is null ? GetItemPool(index).Get() ?? CopyTemplate(index) : SuppliedItem(index);
        node.Rect.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        node.Rect.Pivot = Vector2.Zero;
        node.Rect.Size = RectOf(index).Size;
        node.SetParent(Content.Node);
        node.Active = true;
        return node;
    }

    private Node CopyTemplate(int index) => _dictTemplates[GetItemName(index)].Instantiate(_poolNode);

    private Node SuppliedItem(int index)
    {
        if (itemRecycleFunc is not null) return itemGetFunc!(index);
        if (_dictPools.GetValueOrDefault(GetItemName(index))?.Get() is { } pooled) return pooled;
        Node node = itemGetFunc!(index);
        if (!_dictPools.ContainsKey(node.Name)) AddItemTemplate(node);
        _managedItems[index].poolRef = _dictPools[node.Name];
        return node;
    }

    private void SetDataForItemAtIndex(Node node, int index)
    {
        updateFunc?.Invoke(index, node);
        (node.Rect.At, node.Rect.Size) = (RectOf(index).Min, RectOf(index).Size);
        itemLayoutFunc?.Invoke(index, node);
    }

    private void RecycleOldItem(int index)
    {
        if (_managedItems[index].item is not { } node) return;
        recycleFunc?.Invoke(index, node);
        if (itemRecycleFunc is not null) itemRecycleFunc(node);
        else GetItemPool(index).Recycle(node);
        _managedItems[index].item = null;
    }
}
