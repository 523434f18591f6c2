namespace Wexo.Tools;

// The cards of the shop and the gift centre carry their good's id as their tag.
public sealed partial class Driver
{
    private const int MostWheelTurns = 40;
    private const float AboveEdge = 40;
    private const float AboveTabs = 170;
    private const float BelowHeader = 1000;

    /// <summary>Opens the shop on a tab, without the offer that greets the day's first visit.</summary>
    [ScriptStep]
    public Driver OpenShop(int tab = 0)
    {
        GamePlayer.MainPlayer.PlayerData.BaseData.DailyShopTime = WallClock.Now;
        SystemJump.NotifyJump([LinkId.Shop, tab, 0]);
        return Until(nameof(UIShopView)).Settle();
    }

    /// <summary>Turns the wheel, down and then up, until the good's card is in the middle part of the screen.</summary>
    [ScriptStep]
    public Driver ScrollToGood(uint shopItemId)
    {
        for (int turn = 0; turn < 2 * MostWheelTurns; turn++)
        {
            Node? card = CardOf(shopItemId);
            float? y = card?.Rect.WorldArea.Centre.Y;
            float lowest = IsVisible(nameof(UIShopView)) ? AboveTabs : AboveEdge;
            if (y is > AboveTabs and < BelowHeader && card!.FindNamed("BuyBtn")!.Position.Y > lowest) return this;

            Point(360, 400).Wheel(y > 640 || (y is null && turn >= MostWheelTurns) ? 1 : -1).Wait(0.25);
        }

        throw new StepException($"no card sells {shopItemId}");
    }

    /// <summary>Taps a part of a good's card: its button, unless another is named.</summary>
    [ScriptStep]
    public Driver TapGood(uint shopItemId, string part = "BuyBtn") =>
        ScrollToGood(shopItemId).Tap(CardOf(shopItemId)!.FindNamed(part)!).Settle();

    /// <summary>The card that shows a good, if one is in view.</summary>
    public Node? CardOf(uint shopItemId) => FindAll("BuyBtn")
        .Select(button => button.Parent!.Name == "content" ? button.Parent.Parent! : button.Parent)
        .LastOrDefault(card => card.Tag == $"{shopItemId}");
}
