namespace Wexo.Game;

/// <summary>A UI node of view <c>viewId</c> was shown (<c>status</c> true) or hidden: <c>changedUINode</c> is the node.</summary>
public sealed class GuiLogicUINodeStatusChangeEvent : Event
{
    public eVIEW_ID viewId;
    public Node? changedUINode;
    public bool status;
}
