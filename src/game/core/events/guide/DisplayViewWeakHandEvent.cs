namespace Wexo.Game;

/// <summary>Show a guiding hand on view <c>viewId</c>.</summary>
public sealed class DisplayViewWeakHandEvent : Event
{
    public uint viewId;

    /// <summary>The view when it is already on screen, so that the hand points now rather than at its next showing.</summary>
    public View? shown;
}
