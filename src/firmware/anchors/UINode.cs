namespace Wexo.FirmWare;

/// <summary>The fixed nodes of the interface in the first scene. Each is found once; a missing one is an error that names it.</summary>
public static class UINode
{
    public static Camera UiCamera => field ??= Require("#UICamera").At<Camera>();

    public static Node UiRoot => field ??= Require("#UIRoot");

    public static UICanvas MainCanvas => field ??= UiRoot.At<UICanvas>();

    /// <summary>The node that stands for pointer input; hit tests themselves are <see cref="Pointers"/>.</summary>
    public static Node EventSystem => field ??= Require("#EventSystem");

    /// <summary>Inactive, so that whatever is parked under it is hidden.</summary>
    public static Node PoolRoot => field ??= MakePoolRoot();

    private static Node Require(string name) =>
        Stage.Find(name) ?? throw new MissingNodeException($"No scene has an active node '{name}'.");

    private static Node MakePoolRoot()
    {
        var root = new Node("#PoolRoot", UiRoot) { Layer = LayerDefine.UI, Active = false };
        root.Rect.Stretch();
        return root;
    }
}
