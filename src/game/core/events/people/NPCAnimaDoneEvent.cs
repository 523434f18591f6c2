namespace Wexo.Game;

/// <summary>The arrival animation of visiting NPC event <c>eventId</c> finished.</summary>
public sealed class NPCAnimaDoneEvent : Event
{
    public uint eventId;
}
