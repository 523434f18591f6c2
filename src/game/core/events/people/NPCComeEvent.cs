namespace Wexo.Game;

/// <summary>Visiting NPC event <c>eventId</c> begins: create the NPC.</summary>
public sealed class NPCComeEvent : Event
{
    public uint eventId;
}
