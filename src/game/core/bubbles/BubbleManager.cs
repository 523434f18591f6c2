namespace Wexo.Game;

/// <summary>The pool of the bubbles that hang over people and buildings.</summary>
public static class BubbleManager
{
    private const string BubblePath = "UI/Unit/Tip/StaffBubble.prefab";
    private const int PoolSize = 8;

    private static readonly ViewSlot<UIStaffBubbleView> BubbleView = new();
    private static bool _isStarted;

    public static bool IsBubbleInitFinish { get; private set; }

    /// <summary>The name under which bubbles look their sprites up.</summary>
    public static string ViewName => BubbleView.Loaded?.ViewName ?? "";

    /// <summary>Sets up the pool and the view, once for the run.</summary>
    public static void Init()
    {
        if (_isStarted) return;
        _isStarted = true;
        GameObjectPool.InitPool(
            BubblePath, PoolSize, LoadingSetting.Instance.GetLoadEffect, LoaderMgr.Priority.ENTITY, LoaderMgr.Channel.Appearence,
            callback: _ => BubbleView.Show(_ => IsBubbleInitFinish = true));
    }

    /// <summary>A bubble that follows a node, under a parent or else in the bubble view. Null before the pool exists.</summary>
    public static BubbleMsg? Alloc(Node trans, Node? parentNode = null)
    {
        BubbleMsg? bubble = Take(trans, parentNode);
        bubble?.Node.LocalPosition = Vector3.Zero;
        return bubble;
    }

    /// <summary>A bubble in the bubble view. Its kind, sprite and text change nothing.</summary>
    public static BubbleMsg? Alloc(Node trans, BubblePos bubblePos, Sprite? sprite, string? txt = null) => Take(trans, null);

    public static void SetClickEvent(BubbleMsg bubble, Action action) => bubble.SetClickEvent(action);

    public static void Free(BubbleMsg bubble)
    {
        bubble.FreeBubble();
        GameObjectPool.Recycle(bubble.Node);
    }

    private static BubbleMsg? Take(Node target, Node? parent)
    {
        if (GameObjectPool.Allocate(BubblePath) is not { } node) return null;
        BubbleMsg bubble = node.GetOrAdd<BubbleMsg>();
        bubble.SetData(target);
        node.Attach(parent ?? BubbleView.Loaded?.root);
        return bubble;
    }
}
