/*
 * Changes the player's bag directly through BagController, after checking that a player exists and
 * the item is in its table, then steps the game once.
 */
namespace Wexo.Tools;

public sealed partial class Driver
{
    /// <summary>Grants an item without showing it; a negative count takes it away.</summary>
    [ScriptStep]
    public Driver Give(uint item, long count)
    {
        if (!GamePlayer.HasMainPlayer) throw new StepException("there is no player yet");
        if (Table<tItem>.FindItemByID(item) is null) throw new StepException($"there is no item {item}");

        // The sign only picks the branch below: -3 takes 3 away, and a size beyond uint's range is
        // capped at 4294967295 instead of wrapping to a small amount.
        uint amount = uint.CreateSaturating(Math.Abs(count));
        if (count >= 0) BagController.AddItem(EAddWay.GM, item, amount);
        else if (!BagController.TryPurchase(EPurchaseWay.None, item, amount)) throw new StepException($"fewer than {amount} are held");
        return Step();
    }
}
