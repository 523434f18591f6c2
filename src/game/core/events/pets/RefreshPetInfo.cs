namespace Wexo.Game;

/// <summary>Refresh a pet's information.</summary>
public sealed class RefreshPetInfo : Event
{
    public uint id;
}
