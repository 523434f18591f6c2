namespace Wexo.Game;

/// <summary>City-map area <c>Index</c> was unlocked.</summary>
public sealed class NewAreaEvent : Event
{
    public uint Index;
}
