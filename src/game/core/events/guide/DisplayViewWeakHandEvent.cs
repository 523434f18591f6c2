namespace Wexo.Game;

/// <summary>Show a guiding hand on view <c>viewId</c>.</summary>
public sealed class DisplayViewWeakHandEvent : Event
{
    public uint viewId;
}
