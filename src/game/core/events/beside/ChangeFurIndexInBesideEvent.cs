namespace Wexo.Game;

/// <summary>Select furniture slot <c>index</c> in the beside-building panel.</summary>
public sealed class ChangeFurIndexInBesideEvent : Event
{
    public int index;
}
