namespace Wexo.Game;

/// <summary>Open the interaction view of pet <c>petId</c>.</summary>
public sealed class OpenPetInteractEvent : Event
{
    public uint petId;
}
