namespace Wexo.Tests;

/// <summary>A new player with round numbers, for the tests of whatever sells or gives things.</summary>
public static class ShopTesting
{
    /// <summary>The boss's desk pays 8, and a quarter more with the best mail, 120 times an hour.</summary>
    public const uint HourOfRent = 1200;

    public static void Start(Action? tune = null)
    {
        TestTower.Start(() =>
        {
            RoundNumbers.Tune();
            tune?.Invoke();
        });
        GamePlayer.GetModel<PropertyPersonModel>().Init();
        TestTower.Floor.UpdateMaxRent();
    }

    /// <summary>Sets how much of the item is held.</summary>
    public static void Hold(uint itemId, uint count)
    {
        BagController.TryPurchase(EPurchaseWay.None, itemId, Held(itemId));
        TestTower.Give(itemId, count);
    }

    public static uint Held(uint itemId) => BagController.GetItemCount(itemId);

    public static List<string> HearTips() => TestTower.Hear<TipsEvent, string>(tip => tip.Param.Content);
}
