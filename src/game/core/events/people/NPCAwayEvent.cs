namespace Wexo.Game;

/// <summary>Visiting NPC event <c>eventId</c> ends; <c>doAnima</c> tells whether the NPC leaves with its animation.</summary>
public sealed class NPCAwayEvent : Event
{
    public uint eventId;
    public bool doAnima;
}
