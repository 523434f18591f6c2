namespace Wexo.Game;

/// <summary>Ask the platform to place an order.</summary>
public sealed class Game2SDKOderBuyEvent : Event
{
    public string productID = "";
    public string amount = "";
    public string giftid = "";
}
