/*
 * Lets the watch look once at a sound bag, wraps the cash and expects the second look to throw a
 * StepException that names the item.
 */
namespace Wexo.Tests;

public class DeadEndWatchTests
{
    [GameFact]
    public void An_amount_in_the_bag_that_has_wrapped_below_zero_fails_the_run()
    {
        Driver game = Driver.StartInTower();
        DeadEndWatch watch = new();
        watch.Look(game, timeWasSkipped: false);

        // As a uint, -3 becomes 4294967293.
        GamePlayer.MainPlayer.PlayerData.BaseData.currencys[ItemId.Cash] = unchecked((uint)-3);
        StepException caught = Assert.Throws<StepException>(() => watch.Look(game, timeWasSkipped: false));
        Assert.Contains($"item {ItemId.Cash} has wrapped", caught.Message);
    }
}
