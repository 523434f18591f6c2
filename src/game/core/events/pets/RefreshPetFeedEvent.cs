namespace Wexo.Game;

/// <summary>Pet <c>petId</c> was fed.</summary>
public sealed class RefreshPetFeedEvent : Event
{
    public uint petId;
}
