namespace Wexo.Game;

/// <summary>A currency burst was shown for item <c>id</c>, whose amount is now <c>Count</c>.</summary>
public sealed class DisCurrencyAniEvent : Event
{
    public uint id;
    public uint Count;
}
