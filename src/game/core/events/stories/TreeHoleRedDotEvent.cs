namespace Wexo.Game;

/// <summary>Show or hide the tree hole's red dot.</summary>
public sealed class TreeHoleRedDotEvent : Event
{
    public bool isActive;
}
