namespace Wexo.Game;

/// <summary>Pet <c>petId</c>'s award became available (<c>isAward</c> true) or was taken.</summary>
public sealed class RefreshPetAwardEvent : Event
{
    public uint petId;
    public bool isAward;
}
