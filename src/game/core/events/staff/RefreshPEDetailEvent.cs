namespace Wexo.Game;

/// <summary>The data of property staff member <c>id</c> changed.</summary>
public sealed class RefreshPEDetailEvent : Event
{
    public uint id;
}
