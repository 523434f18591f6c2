namespace Wexo.Game;

/// <summary><c>count</c> lottery draws were made.</summary>
public sealed class LotteryEvent : Event
{
    public int count;
}
