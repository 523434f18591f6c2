using Minigame002;

namespace Wexo.Tools;

/// <summary>The two mini-games of the settings panel.</summary>
internal sealed class MinigamesSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(0);
        ShowEveryFault(game.Find("Goods1"));
        gallery.SaveScreen("minigames/bargain-armchair");

        // As a player sees it: two faults found and ringed, and the magnifier half a second on a third.
        Vector3 third = game.FindFaults(2).Find("Goods1").Children.First(fault => fault.Active).Position;
        game.HoldAt(third.X, third.Y, 0.5);
        gallery.SaveScreen("minigames/bargain-search");

        game.FindFaults(3).Tap("Deal").Settle();
        gallery.SaveScreen("minigames/bargain-won");

        // One fault found, the last, so that the picture keeps the others; the magnifier then rests on another.
        Vector3 last = game.Tap("First").Find("Goods2").Children.Last().Position;
        game.HoldAt(last.X, last.Y, 1.1).Tap(380, 260).Wait(0.4);
        ShowEveryFault(game.Find("Goods2"));
        gallery.SaveScreen("minigames/bargain-van");

        game.Tap("Deal").Settle();
        gallery.SaveScreen("minigames/bargain-refused");

        game.Tap("First").StartMinigame(1).Wait(1);
        gallery.SaveScreen("minigames/runner-start");

        game.Tap(200, 400).Until(() => Minigame002EntityManager.index == 3).Wait(2);
        gallery.SaveScreen("minigames/runner-gate");

        game.Tap(340, 400).Wait(2);
        gallery.SaveScreen("minigames/runner-fight");

        game.Until("Again").Settle();
        gallery.SaveScreen("minigames/runner-menu");

        // Kept to the right, the crowd halves at the second gate and is stopped by the group behind it.
        game.Tap("Again").HoldAt(600, 400, 14).Until("Again").Settle();
        gallery.SaveScreen("minigames/runner-lost");
    }

    /// <summary>Until the next frame.</summary>
    private static void ShowEveryFault(Node goods)
    {
        foreach (Node fault in goods.Children) fault.At<Image>().Enabled = true;
    }
}
