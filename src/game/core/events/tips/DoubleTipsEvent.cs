namespace Wexo.Game;

/// <summary>Offer to double a reward; the listener copies the payload, then clears <c>rewardNum</c> and <c>callback</c>.</summary>
public sealed class DoubleTipsEvent : Event
{
    public uint rewardType;
    public uint rewardNum;
    public Action? callback;
}
