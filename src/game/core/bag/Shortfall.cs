using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>What a tap on a price that the player cannot pay answers with: the offer of the missing currency.</summary>
public static class Shortfall
{
    /// <summary>Whether <paramref name="price"/> of <paramref name="currency"/> is more than is held; if so, offers the rest.</summary>
    public static bool Offer(uint currency, uint price)
    {
        uint held = BagController.GetItemCount(currency);
        if (held >= price) return false;

        if (currency == BagController.GetCashSourceId() || currency == BagController.GetDiamondSourceId())
        {
            EventCollection.CurrencyLackEvent.lackType =
                currency == BagController.GetCashSourceId() ? CurrencyLackType.Cash : CurrencyLackType.Diamond;
            EventEmitter.Emit(EventCollection.CurrencyLackEvent);
        }
        else
        {
            ItemWayController.OpenFor(currency, price - held);
        }

        return true;
    }
}
