namespace Wexo.Game;

// The waits that the shelves write: the free gifts' and the month card's, the order robot's minutes and the time until a card that was
// just bought is on sale again.
public sealed partial class ShopController
{
    private long _waitsTick;

    /// <summary>
    /// The buttons that count a wait down, by the good or gift that waits. Each second only their words change: filling the shelves
    /// again would turn the carousel back to its first page.
    /// </summary>
    private readonly Dictionary<object, Countdown> _countdowns = [];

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
        _countdowns.Clear();
    }

    private void RefreshOnChangedWaits()
    {
        string now = WaitsNow();
        if (now == _waitsShown && !CountDown()) return;

        _waitsShown = now;
        RefreshShopView();
    }

    /// <summary>The figures of the waits that no button counts down: the hours to midnight and the order robot's minutes.</summary>
    private static string WaitsNow() =>
        $"{DateTimeExtensions.NowSeconds().RemainSecondsOfDay() / DateTimeExtensions.SecondsPerHour} {OrderSecondsLeft / DateTimeExtensions.SecondsPerMinute}";

    /// <summary>Shows on the card's button how long until the good is on sale again, and counts it down from then on.</summary>
    private void ShowReBuyWait(SaleButton button, uint good) =>
        CountDown(good, button, () => _shopModel.ReBuyWaitLeft(good), DisaplyString.FormatTop);

    /// <summary>Shows a gift's or a day's wait on the button, "5H" or "59m", and counts it down from then on.</summary>
    private void ShowWait(string key, SaleButton button, Func<long> secondsLeft) => CountDown(key, button, secondsLeft, SaleButton.WaitWords);

    private void CountDown(object key, SaleButton button, Func<long> secondsLeft, Func<long, string> words)
    {
        string shown = words(secondsLeft());
        button.Off(shown);
        _countdowns[key] = new Countdown(button, shown, secondsLeft, words);
    }

    /// <summary>
    /// Writes the new figure of each wait that is counting on a shown card; whether one of them is over, when the shelves are filled
    /// again to sell it. A button that the list has since given to another card no longer shows the wait, and is let go.
    /// </summary>
    private bool CountDown()
    {
        bool isOver = false;
        foreach ((object key, Countdown wait) in _countdowns.ToArray())
        {
            long left = wait.SecondsLeft();
            if (!wait.Button.Root.IsAlive() || wait.Button.Words != wait.Shown) _countdowns.Remove(key);
            else if (left <= 0) isOver = true;
            else if (wait.Words(left) is var now && now != wait.Shown)
            {
                wait.Button.Say(now);
                _countdowns[key] = wait with { Shown = now };
            }
        }

        if (isOver) _countdowns.Clear();
        return isOver;
    }

    private readonly record struct Countdown(SaleButton Button, string Shown, Func<long> SecondsLeft, Func<long, string> Words);
}
