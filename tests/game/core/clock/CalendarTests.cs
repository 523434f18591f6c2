namespace Wexo.Tests;

public class CalendarTests
{
    /// <summary>
    /// The sign-in days as the main screen counts them, while the clock moves by the days of a row. Counted: each date the first time;
    /// back among the days leapt over, each once, those of an earlier leap too; the dates seen after a leap not again.
    /// </summary>
    public static TheoryData<int[], bool[]> Moves => new()
    {
        { [0, 365, -365, 1, -1, 1, 363, 1, 1], [true, true, false, true, false, false, true, false, true] },
        { [0, 3, 365, -368, 1, 1, 1, 1, 363, 1, 1], [true, true, true, false, true, true, false, true, true, false, true] },
        { [0, 3, 2, -4, 1, 1, 1, 1, 1], [true, true, true, true, true, false, true, false, true] },
    };

    [GameTheory]
    [MemberData(nameof(Moves))]
    public void A_date_counts_once_and_those_that_the_clock_leapt_over_count_when_it_comes_back(int[] moves, bool[] expected)
    {
        TestTower.Start();
        SignInModel signIn = GamePlayer.GetModel<SignInModel>();
        List<bool> counted = [];
        foreach (int days in moves)
        {
            WallClock.Pin(WallClock.UtcNow.AddDays(days));
            bool isNew = signIn.IsNewSignDay();
            if (isNew) signIn.SetLastSignTime(DateTimeExtensions.NowSeconds());
            counted.Add(isNew);
        }

        Assert.Equal(expected, counted);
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

    /// <summary>An older save kept one leap in fields of its own; it reads as the first leap and is written in the list alone.</summary>
    [GameFact]
    public void The_one_leap_of_an_older_save_reads_as_the_first_of_the_list()
    {
        byte[] older = [.. Field(15, 100), .. Field(16, 900), .. Field(17, 950), .. Field(19, 400)];
        LifeCycleData seen = JsonExtensions.ToObjectProtoBuf<LifeCycleData>(older);
        seen.Init(nameof(LifeCycleData), "");

        ClockLeap leap = Assert.Single(seen.Leaps);
        Assert.Equal((100L, 900L, 950L, 0L, 400L), (leap.From, leap.To, leap.SeenBeforeBack, leap.SkippedSeen, leap.SkippedLeft));
        LifeCycleData written = JsonExtensions.ToObjectProtoBuf<LifeCycleData>(JsonExtensions.ToProtobuf(seen));
        written.Init(nameof(LifeCycleData), "");
        Assert.Equal(900L, Assert.Single(written.Leaps).To);

        static IEnumerable<byte> Field(int number, long value) => [.. Varint((ulong)number << 3), .. Varint((ulong)value)];
        static IEnumerable<byte> Varint(ulong value)
        {
            for (; value >= 0x80; value >>= 7) yield return (byte)(value | 0x80);
            yield return (byte)value;
        }
    }
}
