namespace Wexo.Game;

/// <summary>Open the shop at tab <c>tabIndex</c> and frame <c>frameIndex</c>.</summary>
public sealed class JumpToShopEvent : Event
{
    public int tabIndex;
    public int frameIndex;
}
