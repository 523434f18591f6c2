namespace Wexo.Game;

/// <summary>The offline reward was taken (<c>isGet</c> true) or waits.</summary>
public sealed class OffLineRewardEvent : Event
{
    public bool isGet;
}
