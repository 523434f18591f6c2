/*
 * Runs iterators a piece at a time, from one wait to the next. Start runs the first piece at once,
 * inside the caller; after that FrameLoop calls ResumeDue in each frame, following the components'
 * updates, and ResumeAtEndOfFrame near the frame's end. Stopping only marks a routine: ResumeDue
 * later takes it off the shared list and disposes what is left of its steps.
 */
using System.Collections;

namespace Wexo.Engine;

/// <summary>Steps that run over several frames on behalf of a component; see <see cref="Wait"/> for what they may yield.</summary>
public sealed class Routine : IWait
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _steps = new();
    private readonly Component _host;
    /// <summary>
    /// Compared with the node's present count, so a host switched off and on again between two
    /// frames still ends the routine.
    /// </summary>
    private readonly int _hostDeactivations;
    private object? _waitingFor;
    private int _yieldedInFrame;
    private bool _ended;

    private Routine(Component host, IEnumerator steps)
    {
        (_host, _hostDeactivations) = (host, host.Node.Deactivations);
        _steps.Push(steps);
    }

    /// <summary>Whether it ran to its end, failed, was stopped, or lost its host.</summary>
    public bool IsDone => _ended || _host.IsDestroyed || !_host.Node.ActiveInScene || _host.Node.Deactivations != _hostDeactivations;

    public void Stop() => _ended = true;

    internal static Routine Start(Component host, IEnumerator steps)
    {
        Routine routine = new(host, steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component host)
    {
        foreach (Routine routine in Running)
        {
            if (routine._host == host) routine.Stop();
        }
    }

    internal static void ResumeDue()
    {
        // Count is read anew each round, as a resumed routine may start others; one that has just
        // yielded carries this frame's number and is passed over.
        for (int i = 0; i < Running.Count; i++)
        {
            Routine routine = Running[i];
            if (routine._yieldedInFrame != Clock.Frame && routine._waitingFor != Wait.EndOfFrame) routine.Resume();
        }

        for (int i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i] is not { IsDone: true } routine) continue;
            Running.RemoveAt(i);
            routine.ReleaseSteps();
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        // The count is taken first, so a routine started in this loop that yields EndOfFrame waits
        // for the next frame's end.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i]._waitingFor == Wait.EndOfFrame) Running[i].Resume();
        }
    }

    // Steps that were cut short still let go of what they hold in "using" and "finally".
    private void ReleaseSteps()
    {
        while (_steps.TryPop(out IEnumerator? steps)) Faults.Guard(steps, static cutShort => (cutShort as IDisposable)?.Dispose());
    }

    private void Resume()
    {
        try
        {
            if (!IsDone && _waitingFor is not IWait { IsDone: false }) RunToNextWait();
        }
        catch (Exception fault)
        {
            _ended = true;
            Faults.Report(fault);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            IEnumerator steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                // When inner steps end, the loop goes on with the outer ones in the same frame;
                // only an empty stack ends the routine.
                _ended |= _steps.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                _steps.Push(inner);
            }
            else
            {
                (_waitingFor, _yieldedInFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }
    }
}
