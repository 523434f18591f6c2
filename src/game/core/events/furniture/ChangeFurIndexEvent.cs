namespace Wexo.Game;

/// <summary>Select furniture slot <c>index</c> in the room-information panel.</summary>
public sealed class ChangeFurIndexEvent : Event
{
    public int index;
}
