using System.Collections.Concurrent;

namespace Wexo.Engine;

/// <summary>Runs one frame of everything. An exception in one callback is reported to <see cref="Faults"/> and the frame goes on.</summary>
public static class FrameLoop
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<Action>[] Services = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static double _unstepped;

    /// <summary>Adds a service's work to every frame from now on.</summary>
    public static void On(FramePhase phase, Action work) => Services[(int)phase].Add(work);

    /// <summary>Has work done on the main thread at the start of the next frame, in order. Safe on any thread.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>
    /// Counts the stretches of frames begun: each phase, each of the lifecycle's calls and the time between frames starts a new one.
    /// What is measured of the screen once in a stretch, such as where a part of the interface stands, holds for the rest of it.
    /// </summary>
    public static int Stretch { get; private set; }

    public static void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Stretch++;
        RunPosted();
        Run(FramePhase.Messages);
        Stretch++;
        Input.BeginFrame();
        Faults.Guard(Pointers.Dispatch);
        Run(FramePhase.Input);
        RunFixedSteps();
        Stretch++;
        Lifecycle.Update();
        Stretch++;
        Routine.ResumeDue();
        Run(FramePhase.Animation);
        Stretch++;
        Lifecycle.LateUpdate();
        Stretch++;
        Lifecycle.DestroyDue();
        Run(FramePhase.Layout);
        Stretch++;
        Routine.ResumeAtEndOfFrame();
        Run(FramePhase.EndOfFrame);
        Stretch++;
    }

    private static void RunPosted()
    {
        for (int waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out Action? work); waiting--) Faults.Guard(work);
    }

    private static void RunFixedSteps()
    {
        float frameDelta = Clock.Delta;
        Clock.Delta = Clock.FixedDelta;
        for (_unstepped += frameDelta; _unstepped >= Clock.FixedDelta; _unstepped -= Clock.FixedDelta)
        {
            Stretch++;
            Lifecycle.FixedUpdate();
            Run(FramePhase.FixedStep);
        }

        Clock.Delta = frameDelta;
    }

    private static void Run(FramePhase phase)
    {
        Stretch++;
        List<Action> services = Services[(int)phase];
        for (int i = 0; i < services.Count; i++) Faults.Guard(services[i]);
    }
}
