using System.Collections;

namespace Wexo.Framework;

/// <summary>
/// A list of any length that keeps nodes only for the items in view. The content's children are its item templates, and its owner supplies
/// the data through callbacks. This file: those callbacks, and updates.
/// </summary>
public partial class ScrollRectEx : ScrollView
{
    public Func<int>? itemCountFunc;
    public Action<int, Node>? updateFunc;
    public Action<int, Node>? recycleFunc;
    public Func<int, string>? itemNameFunc;
    public Func<int, Vector2>? itemSizeFunc;
    public Action<int, Node>? itemLayoutFunc;

    /// <summary>With <see cref="itemRecycleFunc"/>, a supply of nodes in place of the pools.</summary>
    public Func<int, Node>? itemGetFunc;
    public Action<Node>? itemRecycleFunc;

    /// <summary>The list was pulled past an end: 1 when it last moved towards later items, else 0.</summary>
    public Action<int>? refreshFunc;

    /// <summary>Gets the new snap index and the one before.</summary>
    public Action<int, int>? snapIndexUpdate;
    public Action<int>? snapMoveDone;
    public Action? autoMoveUpdate;
    public Action? autoMoveDone;

    private readonly List<ScrollItem> _managedItems = [];
    private readonly Queue<IEnumerator> _queueUpdate = new();
    private bool _initialized;
    private bool _willUpdateData;
    private int _dataCount;

    public ItemLayoutType layoutType { get; set; } = ItemLayoutType.Vertical;

    /// <summary>Starts at the end of the list.</summary>
    public bool reverse { get; set; }

    /// <summary>The gap between columns and between rows.</summary>
    public Vector2 padding { get; set; }

    public int DataCount { get => _dataCount; private set => _dataCount = value; }

    public void SetItemCountFunc(Func<int>? func) => itemCountFunc = func;

    public void SetUpdateFunc(Action<int, Node>? func) => updateFunc = func;

    public void SetRecycleFunc(Action<int, Node>? func) => recycleFunc = func;

    public void SetRefreshFunc(Action<int>? func) => refreshFunc = func;

    public void SetItemNameFunc(Func<int, string>? func) => itemNameFunc = func;

    public void SetItemSizeFunc(Func<int, Vector2>? func) => itemSizeFunc = func;

    public void SetLayoutFunc(Action<int, Node>? func) => itemLayoutFunc = func;

    public void SetItemGetFunc(Func<int, Node>? func) => itemGetFunc = func;

    public void SetSnapIndexUpdateFunc(Action<int, int>? func) => snapIndexUpdate = func;

    public void SetSnapMoveDoneFunc(Action<int>? func) => snapMoveDone = func;

    public void SetAutoMoveUpdateFunc(Action? func) => autoMoveUpdate = func;

    public void SetAutoMoveDoneFunc(Action? func) => autoMoveDone = func;

    public void SetItemGetAndRecycleFunc(Func<int, Node>? getFunc, Action<Node>? recycleFunc)
    {
        if (getFunc is not null && recycleFunc is not null) (itemGetFunc, itemRecycleFunc) = (getFunc, recycleFunc);
    }

    /// <summary>Builds the list again, now or a frame later. To recalculate is to measure every item anew, and to make new nodes.</summary>
    public void UpdateData(bool recalculate = true, bool immediately = true, Action? cb = null)
    {
        if (!_initialized) InitScrollView();
        if (immediately)
        {
            InternalUpdateData(recalculate, cb);
            return;
        }

        _queueUpdate.Enqueue(DelayUpdateData(recalculate, cb));
        if (!_willUpdateData) StartNextUpdate();
    }

    protected override void OnDestroy()
    {
        foreach (ScrollItemPool<Node> pool in _dictPools.Values) pool.Purge();
        (updateFunc, recycleFunc, refreshFunc, itemCountFunc, itemSizeFunc) = (null, null, null, null, null);
        (itemNameFunc, itemGetFunc, itemRecycleFunc, itemLayoutFunc, snapIndexUpdate) = (null, null, null, null, null);
        base.OnDestroy();
    }

    private void InitScrollView()
    {
        _initialized = true;
        (Vertical, Horizontal) = (ScrollsVertically, !ScrollsVertically);
        Content.Pivot = !reverse ? Vector2.UnitY : ScrollsVertically ? Vector2.Zero : Vector2.One;
        if (reverse) Content.SetAnchors(Content.Pivot, Content.Pivot);
        InitPool();
        _prevPosition = Content.At;
    }

    private void StartNextUpdate()
    {
        _willUpdateData = _queueUpdate.TryDequeue(out IEnumerator? update);
        if (update is not null) CoroutineManager.Instance.StartRoutine(update);
    }

    private IEnumerator DelayUpdateData(bool recalculate, Action? cb)
    {
        yield return null;
        if (IsDestroyed) yield break;
        try
        {
            InternalUpdateData(recalculate, cb);
        }
        finally
        {
            StartNextUpdate();
        }
    }

    private void InternalUpdateData(bool recalculate, Action? cb)
    {
        int count = itemCountFunc?.Invoke() ?? 0;
        bool isRebuilt = recalculate || count != DataCount;
        if (isRebuilt) ResetItems(destroy: recalculate);
        while (_managedItems.Count < count) _managedItems.Add(new ScrollItem());
        DataCount = count;
        if (isRebuilt) KeepWindowOnContent();
        ResetCriticalItems();
        cb?.Invoke();
    }

    private void ResetItems(bool destroy)
    {
        for (int index = 0; index < _managedItems.Count; index++)
        {
            if (destroy && _managedItems[index].item is { } node)
            {
                node.Active = false;
                node.Destroy();
            }
            else
            {
                RecycleOldItem(index);
            }

            _managedItems[index] = new ScrollItem();
        }

        (_criticalItemIndex[0], _criticalItemIndex[1]) = (-1, -1);
    }
}
