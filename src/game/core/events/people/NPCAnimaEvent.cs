namespace Wexo.Game;

/// <summary>Play the arrival animation of visiting NPC event <c>eventId</c> (100 the night visitor).</summary>
public sealed class NPCAnimaEvent : Event
{
    public uint eventId;
}
