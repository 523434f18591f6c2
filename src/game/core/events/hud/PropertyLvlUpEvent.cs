namespace Wexo.Game;

/// <summary>The property level rose from <c>lastLvl</c> to <c>newLvl</c>.</summary>
public sealed class PropertyLvlUpEvent : Event
{
    public uint lastLvl;
    public uint newLvl;
}
