namespace Wexo.Game;

// The waits that the shelves write: the free gifts' hours, the month card's hours to midnight and the order robot's minutes.
public sealed partial class ShopController
{
    private long _waitsTick;

    /// <summary>What the shelves last wrote of their waits; when a wait comes to show another figure, they are filled again.</summary>
    private string _waitsShown = "";

    /// <summary>Checks each second, while the screen is open, whether a wait on the shelves has come to read otherwise.</summary>
    private void WatchWaits()
    {
        _waitsShown = WaitsNow();
        TimerMgr.CancelTicker(_waitsTick);
        _waitsTick = TimerMgr.StartTimeTick(0, null, _ => RefreshOnChangedWaits(), null, int.MaxValue, interval: 1).TickId;
    }

    private void StopWatchingWaits()
    {
        TimerMgr.CancelTicker(_waitsTick);
        _waitsTick = 0;
    }

    private void RefreshOnChangedWaits()
    {
        string now = WaitsNow();
        if (now == _waitsShown) return;

        _waitsShown = now;
        RefreshShopView();
    }

    /// <summary>Every wait in the figure that its shelf shows: a gift's whole hours, or -1 once it can be taken.</summary>
    private static string WaitsNow()
    {
        long now = DateTimeExtensions.NowSeconds();
        long freeDiamonds = _shopModel.CanClaimFreeDiamond() ? 0 : _shopModel.GetFreeDiamondCDLeft();
        long freeSnack = GamePlayer.MainPlayer.PlayerData.PetData.FreeSnackTime - now;
        return string.Join(' ', Hours(freeDiamonds), Hours(_shopModel.GetFreeOrderCDLeft()), Hours(freeSnack),
            now.RemainSecondsOfDay() / DateTimeExtensions.SecondsPerHour, OrderSecondsLeft / DateTimeExtensions.SecondsPerMinute);

        static long Hours(long left) => left > 0 ? left / DateTimeExtensions.SecondsPerHour : -1;
    }
}
