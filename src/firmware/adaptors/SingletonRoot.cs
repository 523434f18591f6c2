namespace Wexo.FirmWare;

/// <summary>Owns the node under which all singleton components live.</summary>
public static class SingletonRoot
{
    private static Node? root;

    public static Node Root => root.IfAlive() ?? (root = Create());

    private static Node Create()
    {
        // The first scene lasts for the whole run, whichever scene is the active one now.
        var node = Node.Template("#SingletonRoot");
        Stage.FirstScene.Adopt(node);
        return node;
    }
}
