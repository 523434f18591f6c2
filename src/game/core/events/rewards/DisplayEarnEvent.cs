namespace Wexo.Game;

/// <summary>Show the rent just earned, <c>earnNum</c>, on the main screen (the 30-second rent tick).</summary>
public sealed class DisplayEarnEvent : Event
{
    public int earnNum;
}
