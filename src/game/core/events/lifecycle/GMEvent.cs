namespace Wexo.Game;

/// <summary>The developer console was switched on or off (<c>isActive</c>).</summary>
public sealed class GMEvent : Event
{
    public bool isActive;
}
