namespace Wexo.Game;

/// <summary>Show or hide (<c>isActive</c>) the skill effect of staff entity <c>entityUID</c>.</summary>
public sealed class PESkillEftEvent : Event
{
    public uint entityUID;
    public bool isActive;
}
