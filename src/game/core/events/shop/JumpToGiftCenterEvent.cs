namespace Wexo.Game;

/// <summary>Open the gift center at tab <c>jumpIndex</c>.</summary>
public sealed class JumpToGiftCenterEvent : Event
{
    public int jumpIndex;
}
