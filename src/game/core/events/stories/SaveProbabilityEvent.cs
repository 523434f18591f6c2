namespace Wexo.Game;

/// <summary>Store probability <c>probability</c> for phone-chat choice <c>id</c>.</summary>
public sealed class SaveProbabilityEvent : Event
{
    public uint id;
    public int probability;
}
