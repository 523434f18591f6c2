namespace Wexo.Game;

/// <summary>Putting things into the scene.</summary>
public static class ScenePlacement
{
    /// <summary>Shows a node exactly on its new parent.</summary>
    public static void PlaceUnder(this Node node, Node parent)
    {
        node.SetParent(parent);
        node.InitLocal();
        node.Active = true;
    }
}
