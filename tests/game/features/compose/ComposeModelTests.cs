/*
 * Tests the model behind the ball-merging game: recovery of stamina over time, the drawing of
 * balls, and the special pairs. Hold and Held set and read the stamina in the bag, while
 * CheckVitRecover turns the time since the last count into points. The time tests skip or pin the
 * clock, and two of them also crash the sandbox to see what was stored. Tables are adjusted at the
 * start so that the intervals and levels are easy to follow.
 */
using static Wexo.Tests.ShopTesting;

namespace Wexo.Tests;

public class ComposeModelTests
{
    private static ComposeModel Compose => GamePlayer.GetModel<ComposeModel>();

    [GameFact]
    public void Vitality_starts_with_a_full_cap_and_recovers_by_whole_intervals_up_to_it()
    {
        Start();
        TestTables.Global(GlobalId.StaminaCap).intValue = 60;
        TestTables.Global(GlobalId.ComposeVitalitySeconds).intValue = 100;
        Hold(ItemId.Stamina, 7);
        Sandbox.Wait(1.1f);
        Assert.Equal(67u, Held(ItemId.Stamina));

        (uint Held, int Seconds, uint Expected)[] steps = [(59, 250, 60), (10, 49, 10), (10, 1, 11), (70, 1000, 70), (10, 1, 10)];
        Assert.All(steps, step =>
        {
            Hold(ItemId.Stamina, step.Held);
            TestTower.SkipSeconds(step.Seconds);
            Compose.CheckVitRecover();
            Assert.Equal(step.Expected, Held(ItemId.Stamina));
        });
    }

    [GameFact]
    public void Recovered_vitality_is_saved_with_the_time_that_it_was_counted_for()
    {
        Start(() => TestTables.Global(GlobalId.ComposeVitalitySeconds).intValue = 100);
        Compose.CheckVitRecover();
        Hold(ItemId.Stamina, 10);
        DBLiteMgr.Save();

        TestTower.SkipSeconds(250);
        Compose.CheckVitRecover();
        // No save is called after the recovery. Two whole intervals have to show exactly once:
        // storing the new time without the points would lose them, and storing the points without
        // the time would pay them again.
        Sandbox.Crash(() =>
        {
            Start(() => TestTables.Global(GlobalId.ComposeVitalitySeconds).intValue = 100);
            Assert.Equal(12u, Held(ItemId.Stamina));
        });
    }

    /// <summary>A year on and back: the hours after the clock came back recover, those seen again do not.</summary>
    [GameFact]
    public void Back_from_a_far_leap_vitality_recovers_for_real_time_away_once()
    {
        Start();
        TestTables.Global(GlobalId.ComposeVitalitySeconds).intValue = 100;
        Compose.CheckVitRecover();
        DateTime start = WallClock.UtcNow;
        (double Hours, uint Expected)[] steps = [(365 * 24, 60), (0, 0), (1, 36), (0.5, 0), (0.75, 0), (2, 36)];
        Assert.All(steps, step =>
        {
            Hold(ItemId.Stamina, 0);
            WallClock.Pin(start.AddHours(step.Hours));
            Compose.CheckVitRecover();
            // The hours stand on both sides only so that a failure shows which step it was.
            Assert.Equal((step.Hours, step.Expected), (step.Hours, Held(ItemId.Stamina)));
            Calendar.NoteLeaving();
        });
    }

    /// <summary>
    /// The first tick fills the cap, whatever is held, and a crash after it does not fill it again. As authored the game's own clock pays
    /// nothing for time: the bag's stamina clock, which its bar counts down, does, once.
    /// </summary>
    [GameFact]
    public void Vitality_starts_with_a_full_cap_once_and_the_game_pays_nothing_for_time()
    {
        Start();
        TestTables.Global(GlobalId.StaminaCap).intValue = 60;
        Hold(ItemId.Stamina, 7);
        Sandbox.Wait(1.1f);
        Assert.Equal(67u, Held(ItemId.Stamina));

        Hold(ItemId.Stamina, 10);
        TestTower.SkipSeconds(1000);
        Compose.CheckVitRecover();
        Assert.Equal(10u, Held(ItemId.Stamina));
        // The save fixes the held 10 for the crash to return to; filling the cap a second time
        // would show 70.
        DBLiteMgr.Save();
        Sandbox.Crash(
            () =>
            {
                Start();
                Compose.CheckVitRecover();
                Assert.Equal(10u, Held(ItemId.Stamina));
            },
            secondsAway: 1000);
    }

    /// <summary>
    /// A best of 2 lies under the cap of 3 and is itself the limit; a best of 9 is cut down to 3.
    /// </summary>
    [GameTheory]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void Each_ball_costs_a_point_and_is_no_larger_than_the_best_so_far_or_the_cap(int best, int largest)
    {
        Start(() => TestTables.Global(GlobalId.ComposeTopDrawnLevel).intValue = 3);
        Hold(ItemId.Stamina, 20);
        Compose.UpdateMaxBallLv(best);
        var levels = TestTower.Hear<ComposeDrawBall, int>(_ => tBall.IDToLv(Compose.ComposeData.readyBall));

        // Twenty points pay for twenty balls, so the twenty-first call must draw nothing and raise
        // no event.
        for (int i = 0; i < 21; i++) Compose.CreatBall();

        Assert.Equal((20, 1, largest), (levels.Count, levels.Min(), levels.Max()));
    }

    /// <summary>
    /// Level 3 is the top and cannot be part of a pair, whatever its weight. With 50, 0, 50 only
    /// level 1 is left, and since a pair needs two levels, the result is none.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { 50, 10, 40 }, new[] { 1, 2 })]
    [InlineData(new[] { 100, 0, 0 }, new[] { 0, 0 })]
    [InlineData(new[] { 50, 0, 50 }, new[] { 0, 0 })]
    public void The_special_pair_is_two_levels_below_the_top_or_none(int[] weights, int[] pair)
    {
        Start(() => TestTables.Replace([.. weights.Select((weight, i) => new tBall { id = tBall.LvToID(i + 1), spgroupRate = weight })]));

        Compose.RefreshSpecialCombo();

        Assert.Equal(pair, Compose.GetSpecialCombo().Order());
    }

    [GameFact]
    public void The_first_cycle_has_five_pairs_and_later_ones_four()
    {
        static int UseAll()
        {
            int uses = 0;
            // The pair is refreshed before each check, so the loop ends when a refresh gives 0, 0,
            // and it counts the pairs used until then.
            for (Compose.RefreshSpecialCombo(); Compose.GetSpecialCombo() is not [0, 0]; Compose.RefreshSpecialCombo())
            {
                Compose.UseSpecialCombo();
                uses++;
            }

            return uses;
        }

        Start();
        // The tuple is evaluated from left to right, so the cooldown is read after the pairs have
        // been used up.
        Assert.Equal((5, tGlobal.Value(GlobalId.ComposePairCooldown)), (UseAll(), (uint)Compose.GetSpecialComboCd()));
        Compose.ResetSpecialComboTimes();
        Assert.Equal(4, UseAll());
    }
}
