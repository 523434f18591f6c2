/*
 * Checks the step runners of AsyncHelper, Waterfall and Parallel. Step makes a step that logs its
 * name with the current frame and completes with a given code, and Final logs the resulting code
 * likewise. An entry such as "b@2" thus proves both order and timing.
 */
namespace Wexo.Tests;

public class AsyncHelperTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void A_waterfall_takes_a_frame_for_each_step_and_stops_at_the_first_failure()
    {
        AsyncHelper.Waterfall([Step("a"), Step("b", LocalCode.NET_FAILED), Step("c")], Final);
        Sandbox.Step(6);
        Assert.Equal(["a@1", "b@2", "NET_FAILED@3"], _log);
    }

    [GameFact]
    public void An_undeferred_waterfall_runs_at_once_with_appended_steps_and_fails_on_an_empty_one()
    {
        List<AsyncStep> steps = [];
        steps.Add(done =>
        {
            // The list grows while it is being run, and the new steps are still taken. The null
            // one ends the chain with FAILED.
            steps.AddRange([Step("late"), null!]);
            done(LocalCode.SUCCESS);
        });
        AsyncHelper.Waterfall(steps, Final, forceAsync: false);
        Assert.Equal(["late@0", "FAILED@0"], _log);
    }

    [GameFact]
    public void Parallel_steps_all_run_and_the_last_failure_wins()
    {
        AsyncHelper.Parallel([Step("a", LocalCode.TIMEOUT), Step("b", LocalCode.CANCELED), Step("c")], Final);
        // Called second but answered in frame 1, as it has no steps to wait for; the first call
        // needs three frames for its steps and one for the answer.
        AsyncHelper.Parallel([], Final, forceAsync: false);
        Sandbox.Step(6);
        Assert.Equal(["a@1", "SUCCESS@1", "b@2", "c@3", "CANCELED@4"], _log);
    }

    [GameFact]
    public void A_second_completion_cannot_reach_the_chain_that_reuses_the_record()
    {
        Action<LocalCode> stale = null!;
        AsyncHelper.Waterfall([done => (stale = done)(LocalCode.SUCCESS)], Final, forceAsync: false);
        // This step never completes, so if the stale callback reached this chain, a "FAILED@0"
        // would be added.
        AsyncHelper.Waterfall([_ => { }], Final, forceAsync: false);
        stale(LocalCode.FAILED);
        Assert.Equal(["SUCCESS@0"], _log);
    }

    [GameFact]
    public void Steps_that_complete_on_many_threads_reach_the_final_callback_once()
    {
        List<Action<LocalCode>> completions = [];
        Assert.Null(TimerMgr.GetTicker(0));
        AsyncHelper.Parallel([.. Enumerable.Repeat<AsyncStep>(completions.Add, 20000)], Final, forceAsync: false);
        // A completion lost between threads would leave the count short and Final uncalled.
        Parallel.ForEach(completions, done => done(LocalCode.SUCCESS));
        Sandbox.Step(3);
        Assert.Equal(["SUCCESS@1"], _log);
    }

    private AsyncStep Step(string name, LocalCode code = LocalCode.SUCCESS) => done =>
    {
        _log.Add($"{name}@{Clock.Frame}");
        done(code);
    };

    private void Final(LocalCode code) => _log.Add($"{code}@{Clock.Frame}");
}
