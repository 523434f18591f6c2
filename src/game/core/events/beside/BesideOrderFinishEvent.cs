namespace Wexo.Game;

/// <summary>An order of beside building <c>besideId</c> was finished by its employee.</summary>
public sealed class BesideOrderFinishEvent : Event
{
    public uint besideId;
}
