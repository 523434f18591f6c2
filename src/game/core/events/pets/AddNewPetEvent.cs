namespace Wexo.Game;

/// <summary>A new pet <c>id</c> was obtained.</summary>
public sealed class AddNewPetEvent : Event
{
    public uint id;
}
