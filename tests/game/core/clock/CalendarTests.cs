namespace Wexo.Tests;

public class CalendarTests
{
    /// <summary>The sign-in days as the main screen counts them, while the clock goes a year ahead, comes back and goes on.</summary>
    [GameFact]
    public void A_date_counts_once_and_those_that_the_clock_leapt_over_count_when_it_comes_back()
    {
        TestTower.Start();
        SignInModel signIn = GamePlayer.GetModel<SignInModel>();
        List<bool> counted = [];
        foreach (int days in (int[])[0, 365, -365, 1, -1, 1, 363, 1, 1])
        {
            WallClock.Pin(WallClock.UtcNow.AddDays(days));
            bool isNew = signIn.IsNewSignDay();
            if (isNew) signIn.SetLastSignTime(DateTimeExtensions.NowSeconds());
            counted.Add(isNew);
        }

        // Counted: the first day and the one a year on; back among the days leapt over, each once; the one a year on is not counted again.
        Assert.Equal([true, true, false, true, false, false, true, false, true], counted);
    }

    [GameFact]
    public void A_save_from_before_the_count_knows_the_days_between_now_and_its_last_run_as_unseen()
    {
        TestTower.Start();
        GamePlayer.MainPlayer.PlayerData.LifeCycleData.LatestSeen = 0;
        GamePlayer.MainPlayer.PlayerData.FloorData.SetOfflineTime(WallClock.Now.AddDays(30), isStart: false);
        long signedAhead = DateTimeExtensions.NowSeconds().AddDays(30);

        Assert.False(Calendar.IsNewDay(signedAhead));
        WallClock.Pin(WallClock.UtcNow.AddDays(1));
        Assert.True(Calendar.IsNewDay(signedAhead));
    }
}
