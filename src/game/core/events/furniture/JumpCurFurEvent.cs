namespace Wexo.Game;

/// <summary>Jump to a furniture slot of the current room.</summary>
public sealed class JumpCurFurEvent : Event
{
    public int index;
}
