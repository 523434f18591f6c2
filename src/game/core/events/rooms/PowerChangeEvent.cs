namespace Wexo.Game;

/// <summary>The tower's power use (<c>curResume</c>) or capacity changed; only a rise of use updates <c>notEnoughtPower</c>.</summary>
public sealed class PowerChangeEvent : Event
{
    public int curResume;
    public int totalPower;
    public bool notEnoughtPower;
}
