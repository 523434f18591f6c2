namespace Wexo.Game;

/// <summary>Show or hide (<c>isShow</c>) the animation of the promotion button <c>target</c> when a package view closes.</summary>
public sealed class DisplayButtonAnimEvent : Event
{
    public Node? target;
    public bool isShow;
}
