/*
 * Tests the shared buff pool in BuffManager, both for handing buffs out again and for the life of
 * a timed buff. The manager is static, so each test opens with Init and closes with OnRelease.
 * PopBuf hands out a Probe for a skill id, OnUpdate steps the buffs in use, and the Probe's
 * overrides set short times and count the calls they receive.
 */
namespace Wexo.Tests;

public class BuffPoolTests
{
    [GameFact]
    public void A_buff_recycled_while_the_buffs_are_stepped_finishes_that_step_and_is_handed_out_again_for_its_own_skill()
    {
        BuffManager.Init();
        Probe first = BuffManager.PopBuf<Probe>(7, 1, 1)!;
        Probe second = BuffManager.PopBuf<Probe>(8, 2, 2)!;
        // The first buff recycles the second in the middle of a step. The second must still finish
        // that step (Steps reaches 1) and then be stepped no more.
        first.OnStep = () => BuffManager.RecycleBuf(second);

        BuffManager.OnUpdate(0.1f);
        Assert.Equal(1, second.Steps);
        BuffManager.OnUpdate(0.1f);
        Assert.Equal(1, second.Steps);

        // A pop for skill 8 must return the very same object, now carrying the new owner 3.
        Assert.Same(second, BuffManager.PopBuf<Probe>(8, 3, 3));
        Assert.Equal((uint)3, second.BelongEntityUID);
        Probe other = BuffManager.PopBuf<Probe>(9, 4, 4)!;
        Assert.Equal((uint)2, other.UID);

        BuffManager.OnRelease();
        int steps = first.Steps;
        BuffManager.OnUpdate(0.1f);
        Assert.Equal(steps, first.Steps);
        Assert.Null(BuffManager.PopBuf<Probe>(8, 5, 5));
    }

    [GameFact]
    public void A_timed_buff_runs_its_time_cools_down_and_then_waits_to_be_triggered_again()
    {
        BuffManager.Init();
        Probe buff = BuffManager.PopBuf<Probe>(7, 1, 1)!;
        buff.ActiveBuf();
        // Four steps of 0.25 make exactly the 1 second of _targetTime. The 2 second cool-down then
        // needs eight steps, so the buff is still in Finish after seven (1.75 seconds).
        for (int step = 0; step < 4; step++) BuffManager.OnUpdate(0.25f);
        Assert.Equal((EBuffExcuteState.Finish, 1), (buff.EBuffExcuteState, buff.Deactivations));

        for (int step = 0; step < 7; step++) BuffManager.OnUpdate(0.25f);
        Assert.Equal(EBuffExcuteState.Finish, buff.EBuffExcuteState);
        BuffManager.OnUpdate(0.25f);
        Assert.Equal(EBuffExcuteState.Wait, buff.EBuffExcuteState);
        BuffManager.OnRelease();
    }

    /// <summary>Runs for a second and cools down for two.</summary>
    private sealed class Probe : BuffBase
    {
        public Action? OnStep { get; set; }

        public int Steps { get; private set; }

        public int Deactivations { get; private set; }

        public override void OnInitBuf() => EBuffTimeType = EBuffTimeType.Temporary;

        public override void OnActiveBuf() => _targetTime = 1;

        public override void OnDeactiveBuf() => (_coldTimer, Deactivations) = (2, Deactivations + 1);

        public override void OnColdTimeFinish() => EBuffExcuteState = EBuffExcuteState.Wait;

        /// <summary>
        /// It does not call the base method, yet the timed test still expects the states to change,
        /// so the timing must not depend on this override.
        /// </summary>
        public override void OnUpdate(float dt)
        {
            Steps++;
            OnStep?.Invoke();
        }
    }
}
