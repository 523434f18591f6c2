namespace Wexo.Game;

// The waits that the shelves write: the free gifts' hours, the month card's hours to midnight, the order robot's minutes and the time
// until a card that was just bought is on sale again.
public sealed partial class ShopController
{
    private long _waitsTick;

    /// <summary>
    /// The buttons that count down a card's wait after its purchase, by good. Each second only their words change: filling the shelves
    /// again would turn the carousel back to its first page.
    /// </summary>
    private readonly Dictionary<uint, (SaleButton Button, string Shown)> _reBuyWaits = [];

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
        _reBuyWaits.Clear();
    }

    private void RefreshOnChangedWaits()
    {
        string now = WaitsNow();
        if (now == _waitsShown && !CountDownReBuyWaits()) return;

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

    /// <summary>Shows on the card's button how long until the good is on sale again, and counts it down from then on.</summary>
    private void ShowReBuyWait(SaleButton button, uint good, long secondsLeft)
    {
        string shown = DisaplyString.FormatTop(secondsLeft);
        button.Off(shown);
        _reBuyWaits[good] = (button, shown);
    }

    /// <summary>
    /// Writes the new figure of each wait that is counting on a shown card; whether one of them is over, when the shelves are filled
    /// again to sell it. A button that the list has since given to another card no longer shows the wait, and is let go.
    /// </summary>
    private bool CountDownReBuyWaits()
    {
        bool isOver = false;
        foreach ((uint good, (SaleButton button, string shown)) in _reBuyWaits.ToArray())
        {
            long left = _shopModel.ReBuyWaitLeft(good);
            if (!button.Root.IsAlive() || button.Words != shown) _reBuyWaits.Remove(good);
            else if (left <= 0) isOver = true;
            else if (DisaplyString.FormatTop(left) is var now && now != shown)
            {
                button.Say(now);
                _reBuyWaits[good] = (button, now);
            }
        }

        if (isOver) _reBuyWaits.Clear();
        return isOver;
    }
}
