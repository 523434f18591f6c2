namespace Wexo.Game;

/// <summary>Open the detail of property staff member <c>id</c>.</summary>
public sealed class PEDetailEvent : Event
{
    public uint id;
}
