namespace Wexo.Game;

/// <summary>Hands out rigs that draw a scene object into a texture, and takes them back.</summary>
public static class UIRenderObjectManager
{
    /// <summary>Far enough that no rig's camera sees another's target.</summary>
    private const float RigSpacing = 30;

    private static readonly Stack<UIRenderObject> CachePool = new(16);
    private static int ObjectID;

    public static Node? RenderObjectRoot { get; private set; }

    public static void Init()
    {
        // Free rigs hang under the root, so a destroyed root took them with it: none of them can be handed out again.
        CachePool.Clear();
        RenderObjectRoot = new Node("#RenderObjectRoot") { LocalPosition = new Vector3(500, -500, -500) };
        Stage.FirstScene.Adopt(RenderObjectRoot);
    }

    public static UIRenderObject CreateUIRenderObject(int width, int height)
    {
        if (!RenderObjectRoot.IsAlive()) Init();
        UIRenderObject rig = CachePool.TryPop(out UIRenderObject? free) ? free : new UIRenderObject();
        rig.Setup(width, height, RenderObjectRoot!, new Vector3(ObjectID++ * RigSpacing, 0, 0));
        return rig;
    }

    public static void RecoveryUIRenderObject(UIRenderObject renderObject)
    {
        renderObject.Free();
        CachePool.Push(renderObject);
    }
}
