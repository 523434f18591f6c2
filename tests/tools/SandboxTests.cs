/*
 * Tests the isolation that the other game tests rest on: GameCopy.Run and Sandbox.Run give a run
 * its own static state, Sandbox.Restart begins that state anew, and a finished copy can be
 * unloaded. The memory tests return only a WeakReference to the copy's assembly and then watch it
 * die, with Outlives forcing collections or with no collection asked for. The last test checks
 * which leftover data folders TempDataFolders.Sweep removes.
 */
using System.Diagnostics;

namespace Wexo.Tests;

public class SandboxTests
{
    private static int _runs;

    /// <summary>
    /// Both lambdas change the static _runs without capturing a local. If the two cases shared it,
    /// the one that ran second would count 2 instead of 1.
    /// </summary>
    public static TheoryData<Func<int>> Lambdas => [() => ++_runs, () => _runs += 1];

    [GameTheory]
    [MemberData(nameof(Lambdas))]
    public void Each_case_has_its_own_static_state_even_through_a_lambda_in_its_row(Func<int> count)
    {
        Assert.Equal(1, count());
        Assert.Equal(1, _runs);
    }

    [GameFact]
    public void A_restart_forgets_static_state_but_keeps_folder_clock_and_captured_values()
    {
        // A value other than zero is needed here, or the check after the restart could not tell
        // forgotten state from kept state.
        _runs = 5;
        Sandbox.Wait(2);
        (string folder, DateTime left, Color tint) = (App.DataFolder, WallClock.UtcNow, Color.White);

        // The callback runs after the restart. It finds _runs and the frame count at 0, while the
        // captured folder, time and colour still hold what was read before, with the clock 3600
        // seconds on.
        Sandbox.Restart(secondsAway: 3600, next: () =>
        {
            Assert.Equal((0, 0), (_runs, Clock.Frame));
            Assert.Equal((folder, left.AddHours(1), tint), (App.DataFolder, WallClock.UtcNow, Color.White));
        });
    }

    [Fact]
    public void A_fault_that_nobody_claimed_fails_the_run() => Assert.Throws<FormatException>(() => GameCopy.Run(
        () => Sandbox.Run(new SandboxOptions(), () => Faults.Report(new FormatException()))));

    [Fact]
    public void A_strict_run_fails_on_missing_content_and_on_a_logged_exception_before_any_driver_starts()
    {
        SandboxOptions strict = new() { Strict = true };
        Exception missing = Assert.ThrowsAny<Exception>(() => GameCopy.Run(() => Sandbox.Run(strict, () => LoaderMgr.ReportMissing("text 1602"))));
        // The exception's type is compared by name, since a type loaded in a copy is not the same
        // Type as the one this test would refer to.
        Assert.Equal((nameof(MissingAssetException), true), (missing.GetType().Name, missing.Message.Contains("text 1602")));

        Assert.Throws<FormatException>(() => GameCopy.Run(() => Sandbox.Run(strict, () => ULogger.Error(0, new FormatException()))));
    }

    [Fact]
    public void A_finished_copy_leaves_memory_although_the_serialisers_have_seen_its_types()
    {
        WeakReference copy = GameCopy.Run(() =>
        {
            Sandbox.Run(new SandboxOptions(), () =>
            {
                Driver.StartInTower();
                BaseData saved = GamePlayer.MainPlayer.PlayerData.BaseData;
                JsonExtensions.ToObjectProtoBuf<BaseData>(JsonExtensions.ToProtobuf(saved));
                JsonExtensions.ToObject<BaseData>(JsonExtensions.ToJson(saved));
            });
            // A strong reference to the assembly would itself keep the copy loaded. Tracking
            // resurrection keeps the target visible after finalisation, so IsAlive turns false
            // only once it is really gone.
            return new WeakReference(typeof(BaseData).Assembly, trackResurrection: true);
        });

        Assert.False(Outlives(copy));
    }

    [Fact]
    public void A_finished_copy_leaves_memory_although_the_assertions_have_compared_and_listed_its_values()
    {
        WeakReference copy = GameCopy.Run(() =>
        {
            Sandbox.Run(new SandboxOptions(), () =>
            {
                // The assertion library keeps caches by type, and these three calls put types of
                // the copy into them.
                Assert.Empty(new List<BaseData>());
                Assert.Equal([ItemId.Cash], new[] { ItemId.Cash });
                Assert.Equivalent(new { Item = ItemId.Cash }, new { Item = ItemId.Cash });
            });
            return new WeakReference(typeof(BaseData).Assembly, trackResurrection: true);
        });

        // The caches must be emptied before the wait, because an entry for a type of the copy
        // would hold its whole assembly.
        AssertCaches.Empty();
        Assert.False(Outlives(copy));
    }

    /// <summary>
    /// A copy that restarted the game ends together with the copies that it made, and each needs several full collections to leave.
    /// Nothing here collects: the copies must still be gone soon, or a run of such tests piles them up by the hundred.
    /// </summary>
    [Fact]
    public void A_finished_copy_that_restarted_the_game_twice_leaves_memory_with_no_collection_asked_for()
    {
        WeakReference copy = GameCopy.Run(() =>
        {
            Sandbox.Run(new SandboxOptions(), () => Sandbox.Restart(() => Sandbox.Restart(() => Sandbox.Wait(1))));
            return new WeakReference(typeof(BaseData).Assembly, trackResurrection: true);
        });

        // Polls for up to 30 seconds and only sleeps, since a forced collection here would hide a
        // copy that leaves no other way.
        var waited = Stopwatch.StartNew();
        while (copy.IsAlive && waited.Elapsed < TimeSpan.FromSeconds(30)) Thread.Sleep(50);
        Assert.False(copy.IsAlive);
    }

    // Work that the copy handed to the shared thread pool may still be finishing for a moment on a busy machine.
    private static bool Outlives(WeakReference copy)
    {
        // At most 50 rounds with 20 ms of sleep after each, so a copy that is truly held costs
        // about a second before the test fails.
        for (int i = 0; i < 50 && copy.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (copy.IsAlive) Thread.Sleep(20);
        }

        return copy.IsAlive;
    }

    [Fact]
    public void The_data_folders_of_a_run_that_ended_without_removing_them_are_removed_and_no_others()
    {
        string parent = Directory.CreateTempSubdirectory("sweep-").FullName;
        try
        {
            using Process ended = Process.Start("true")!;
            // Once the process has exited, its id stands for a run that ended without tidying up.
            ended.WaitForExit();
            string left = Directory.CreateDirectory(Path.Combine(parent, $"quorvane-{ended.Id}-aB3dE9")).FullName;
            File.WriteAllText(Path.Combine(left, "prefs.json"), "{}");
            // These stay for different reasons: the first has the id of a process still running,
            // the second has a word where the id belongs, and the third has no id part at all.
            string[] kept = [$"quorvane-{Environment.ProcessId}-fG5hI7", "quorvane-kills-jK1lM2", "quorvane-nO4pQ6"];
            foreach (string name in kept) Directory.CreateDirectory(Path.Combine(parent, name));

            TempDataFolders.Sweep(parent);

            Assert.Equal(kept.Order(), Directory.GetDirectories(parent).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }
}
