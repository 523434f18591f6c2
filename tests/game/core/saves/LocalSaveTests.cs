/*
 * Checks when changed tables reach the disk and what survives a sudden end. A test changes tables
 * through a live player, lets time pass or forces a close, pause or failed write, and then crashes
 * or restarts the sandbox. The player created after that shows what was really saved. Payment and
 * goods sit in different tables, so a save that wrote just one of them would show up as a
 * mismatched pair.
 */
namespace Wexo.Tests;

public class LocalSaveTests
{
    private const uint Cash = 2;

    /// <summary>
    /// Searches the raw file for the quoted key. It shows that the table has been written at some
    /// time, not that its latest values are there.
    /// </summary>
    private static bool OnDisk(DataTableBase table) => File.ReadAllText(Prefs.File.Path).Contains($"\"{table.TableKey}\"");

    // A payment in one table and its goods in another.
    private static void Buy(PlayerData tables)
    {
        // A new player holds 10000, so a saved purchase reads back as 9600 with one reward, and a
        // lost one as 10000 with none.
        tables.BaseData.Purchase(Cash, 400);
        tables.LifeCycleData.AddRewardTimes();
    }

    /// <summary>
    /// Call this after a crash or restart, so that the new player's values come from the save and
    /// not from memory.
    /// </summary>
    private static (uint Cash, int Goods) Reloaded()
    {
        var tables = TestPlayer.Create().PlayerData;
        return (tables.BaseData.currencys[Cash], tables.LifeCycleData.RewardAdTimes);
    }

    [GameFact]
    public void Closing_the_window_during_an_advert_keeps_the_last_purchase_although_a_listener_throws()
    {
        GlobalAdaptor.Instance.monoAdaptor.onDisable += _ => throw new TimeoutException();
        GlobalAdaptor.Instance.monoAdaptor.onDestroy += _ => throw new TimeoutException();
        Buy(TestPlayer.Create().PlayerData);
        NativeMgr.PlayAD((int)ADType.RewardAD, "1", "", 0, null);

        App.Shutdown();

        // One fault for each of the two listeners, which proves that both ran and threw before the
        // save is checked.
        Assert.Equal(2, Sandbox.TakeFaults().Count());
        Sandbox.Crash(() => Assert.Equal((9600u, 1), Reloaded()));
    }

    [GameTheory]
    [InlineData(0.2f, false)]
    [InlineData(0.4f, true)]
    public void A_kill_at_time_scale_zero_keeps_both_payment_and_goods_or_neither(float secondsLater, bool kept)
    {
        var tables = TestPlayer.Create().PlayerData;
        Clock.Scale = 0;
        // Starts a save of the payment table alone before the purchase touches both tables. The
        // write falls between 0.2 and 0.4 real seconds later, even with game time stopped, and
        // must carry both.
        tables.BaseData.SaveData();
        Buy(tables);
        Sandbox.Wait(secondsLater);

        Sandbox.Crash(() => Assert.Equal(kept ? (9600u, 1) : (10000u, 0), Reloaded()));
    }

    [GameFact]
    public void A_table_that_never_rests_is_written_after_five_seconds_and_a_pause_writes_at_once()
    {
        var amounts = TestPlayer.Create().PlayerData.BaseData;
        var start = Clock.RealTime;
        // Each pass changes the table again, so waiting for a quiet moment would never end. The
        // loop stops at the first pass that finds the table on disk, about five seconds after the
        // start.
        Sandbox.Until(() =>
        {
            amounts.AddItem(Cash, 1);
            return OnDisk(amounts);
        });
        Assert.InRange(Clock.RealTime - start, 4.9, 5.1);

        // The last pass adds one before it looks at the file, so this amount can be ahead of what
        // was written. The pause has to save the difference.
        var held = amounts.currencys[Cash];
        App.SetPaused(true);
        Sandbox.Crash(() => Assert.Equal(held, Reloaded().Cash));
    }

    [GameFact]
    public void A_failed_write_stays_pending_and_is_tried_again()
    {
        Buy(TestPlayer.Create().PlayerData);
        Prefs.File.BeforeStep = _ => throw new IOException();
        Sandbox.ExpectFault<IOException>(() => Sandbox.Wait(2));

        // Nothing changes the tables after this, so the purchase can reach the disk only if the
        // failed write is still pending.
        Prefs.File.BeforeStep = null;
        Sandbox.Wait(5);

        Sandbox.Crash(() => Assert.Equal((9600u, 1), Reloaded()));
    }

    [GameFact]
    public void Old_amounts_move_to_the_new_map_and_an_amount_stops_at_the_largest_value()
    {
        var amounts = TestPlayer.Create().PlayerData.BaseData;
        amounts.DbCurrencys[77] = 5;
        // Added to the 10000 already held, this would wrap round to 9999 without a limit.
        amounts.AddItem(Cash, uint.MaxValue);

        Sandbox.Restart(() =>
        {
            var loaded = TestPlayer.Create().PlayerData.BaseData;
            // The comparison includes the order of entries. The old amount, 77 with 5, comes last,
            // and the old map must be empty after loading.
            Assert.Equal([new(Cash, uint.MaxValue), new(3, 0), new(3004, 30), new(77, 5)], loaded.currencys.ToList());
            Assert.Empty(loaded.DbCurrencys);
        });
    }
}
