namespace Wexo.Game;

/// <summary>The result of a platform reward.</summary>
public sealed class SDKRewardEvent : Event
{
    public bool isSuccess;
}
