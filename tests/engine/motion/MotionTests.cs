/*
 * Checks tweens, sequences, timelines and animators against simulated time. The tests set up nodes
 * and motions, let Sandbox.Wait run the frames, and then read the nodes' places or the order of
 * callbacks noted in _log. Waits within a test add up, so an expected value belongs to the sum of
 * the waits before it.
 */
namespace Wexo.Tests;

public class MotionTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void A_sequence_starts_each_tween_from_where_the_last_ended_and_can_be_played_again()
    {
        Node node = new("node");
        Sequence sequence = new Sequence()
            .Append(node.TweenLocalX(10, 1))
            .AppendCall(() => _log.Add($"at {node.LocalPosition.X}"))
            .Append(node.TweenLocalX(20, 1).Eased(Ease.Linear))
            .Join(node.ShakeScale(0.4f, 0.6f))
            .Kept()
            .Then(() => _log.Add("done"));

        Sandbox.Wait(1.5f);
        // Half a second into the second tween, which runs evenly from 10 to 20. The tolerance
        // allows for the length of a frame.
        Assert.Equal(15, node.LocalPosition.X, 0.2);
        // The shake joined to the second tween is over by now and must have given the scale back
        // exactly.
        Assert.Equal(Vector3.One, node.LocalScale);

        Sandbox.Wait(1);
        // The sequence of two seconds has ended by 2.5 s. Restart puts the node back to 0 at once,
        // before another frame runs.
        sequence.Restart();
        Assert.Equal(0, node.LocalPosition.X);
        Sandbox.Wait(2.1f);
        Assert.Equal(["at 10", "done", "at 10", "done"], _log);
    }

    [GameFact]
    public void A_tween_completes_once_when_asked_to_and_never_when_killed_or_orphaned()
    {
        Node[] nodes = [new("completed"), new("killed"), new("destroyed"), new("instant")];
        // Then is attached after the tween is made, even to the one that lasts no time, and must
        // still be heard.
        foreach (Node node in nodes) node.TweenScale(2, node.Name == "instant" ? 0 : 1).Then(() => _log.Add(node.Name));

        nodes[0].KillTweens(complete: true);
        nodes[1].KillTweens();
        nodes[2].Destroy();
        Sandbox.Wait(2);

        // Killing with complete calls back at once, while the tween of zero length ends only when
        // frames run. That is why "completed" comes first.
        Assert.Equal(["completed", "instant"], _log);
        Assert.Equal((2, 1), (nodes[0].LocalScale.X, nodes[1].LocalScale.X));
    }

    [GameFact]
    public void Only_fades_that_are_on_their_way_are_running_with_the_alpha_they_started_from()
    {
        Node node = new("node");
        FadeGroup waiting = new Node("waiting").Add(new FadeGroup()), nested = new Node("nested").Add(new FadeGroup { Alpha = 0.5f });
        waiting.TweenAlpha(0, 1).After(1);
        // The nested fade follows a move of 0.5 s, and the waiting one has a delay of 1 s, so they
        // begin at different times.
        Sequence sequence = new Sequence().Append(node.TweenLocalX(10, 0.5f)).Append(nested.TweenAlpha(0, 1));

        Sandbox.Wait(0.25f);
        // At 0.25 s the move still runs and the other fade waits, so neither counts as running.
        Assert.Empty(Fades());
        Sandbox.Wait(0.5f);
        // At 0.75 s only the nested fade is under way. Its start is reported as 0.5, the alpha it
        // began from, not the alpha it has now.
        Assert.Equal([new AlphaFade(nested, 0.5f, 0)], Fades());
        sequence.Kill();
        Sandbox.Wait(0.5f);
        // At 1.25 s the nested fade has been killed with its sequence, and the waiting one began
        // at 1 s.
        Assert.Equal([new AlphaFade(waiting, 1, 0)], Fades());

        // Tweens that are not fades, such as the move, have a null Fade and are dropped.
        static AlphaFade?[] Fades() => [.. Motion.Running().Select(tween => tween.Fade).Where(fade => fade is not null)];
    }

    [GameFact]
    public void A_yoyo_comes_back_and_a_path_ends_on_its_last_point()
    {
        Node swinging = new("swinging");
        Node travelling = new("travelling");
        swinging.TweenLocalX(5, 0.5f).Looped(2, yoyo: true);
        travelling.TweenPath([new Vector3(1, 4, 0), new Vector3(3, 0, 0)], 1).Eased(Ease.Linear);

        Sandbox.Wait(0.5f);
        // At 0.5 s the first of two loops is at its far end, and the path is halfway, near its
        // first point at height 4.
        Assert.True(swinging.LocalPosition.X > 4.9f && travelling.Position.Y > 3.5f);

        Sandbox.Wait(0.6f);
        Assert.Equal((Vector3.Zero, new Vector3(3, 0, 0)), (swinging.LocalPosition, travelling.Position));
    }

    [GameFact]
    public void A_timeline_paused_by_a_signal_rests_on_it_and_seeking_skips_signals()
    {
        Timeline timeline = Templates.Parse("""
            Scene:
              Car: {}
              +Timeline:
                clip:
                  length: 4
                  tracks: { "Car:x": { 0: 0, 4: 40 }, "Car:active": { 0: true, 3.5: false } }
                  signals: [{ at: 1.01, call: Arrived }, { at: 2, call: Skipped }, { at: 4, call: Left }]
            """).Instantiate().At<Timeline>();
        timeline.Signalled += signal =>
        {
            _log.Add(signal.Call!);
            // Pauses from within the signal's own callback, in the middle of the timeline's
            // advance.
            timeline.Pause();
        };

        Sandbox.Wait(3);
        // The car moves 10 a second, so 10.1 belongs to exactly 1.01 s. Stopping at the frame's
        // time instead would miss the narrow tolerance.
        Assert.Equal(10.1, timeline.Node.At("Car").LocalPosition.X, 0.001);

        // Jumps from 1.01 over the signal at 2, which must stay silent. Playing on from 3 reaches
        // the signal at 4 and passes 3.5, where the car is switched off.
        timeline.Time = 3;
        timeline.Resume();
        Sandbox.Wait(3);
        Assert.Equal(["Arrived", "Left"], _log);
        Assert.False(timeline.Node.At("Car").Active);
    }

    [GameFact]
    public void An_animator_goes_on_to_its_next_state_and_starts_over_when_shown_again()
    {
        Node node = Templates.Parse("""
            Badge:
              +Animator:
                clips:
                  pop: { length: 0.5, next: idle, tracks: { scale: { 0: 0, 0.5: 1 } } }
                  idle: { length: 1, loop: true, tracks: { turn: [0, 90] } }
            """).Instantiate();
        Animator animator = node.At<Animator>();

        // After 0.5 s of pop, 1.75 s remain for idle: one whole loop and three quarters of the
        // next.
        Sandbox.Wait(2.25f);
        Assert.Equal(("idle", 90), (animator.State, node.LocalRotation));

        node.Active = false;
        node.Active = true;
        // No frame runs between showing and reading, so the first state and its first key, scale
        // 0, must be set at once.
        Assert.Equal(("pop", 0), (animator.State, node.LocalScale.X));
    }
}
