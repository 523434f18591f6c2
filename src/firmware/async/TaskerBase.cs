/*
 * Shares the life cycle of a step chain between its subclasses. Run resets the state and calls
 * Begin; the subclass starts steps with RunNextStep, their results return through OnStepCompleted
 * to Record, and Finish reports the code and pools the chain.
 */
namespace Wexo.FirmWare;

/// <summary>What both kinds of step chain share: the steps, the final callback and the pool of free chains.</summary>
internal abstract class TaskerBase
{
    private const string LateCompletion = "final already called before, check your tasks code,make sure that cb is called once!";

    private static readonly Dictionary<Type, Stack<TaskerBase>> Free = new()
    {
        [typeof(Waterfaller)] = new(),
        [typeof(Paralleler)] = new(),
    };

    private readonly Action<LocalCode> oneCallBack;
    private readonly Action<TickInfoBase?> timeCall;
    private Action<LocalCode>? final;
    private int taskIndex;

    protected IList<AsyncStep> tasks = [];
    protected LocalCode returnCode;
    protected bool finalExe;
    protected bool forceAsync = true;

    protected TaskerBase()
    {
        oneCallBack = OnStepCompleted;
        timeCall = _ => Continue();
    }

    protected bool HasNextStep => taskIndex < tasks.Count;

    public static T Take<T>() where T : TaskerBase, new() => Free[typeof(T)].TryPop(out var chain) ? (T)chain : new T();

    public void Run(IList<AsyncStep> steps, Action<LocalCode>? onFinal, bool deferred)
    {
        tasks = steps;
        final = onFinal;
        forceAsync = deferred;
        taskIndex = 0;
        returnCode = LocalCode.SUCCESS;
        finalExe = false;
        Begin();
    }

    protected abstract void Begin();

    protected abstract void Record(LocalCode code);

    protected abstract void Continue();

    protected void ContinueAfter(int frames) => TimerMgr.StartFrameTick(frames, timeCall);

    protected void RunNextStep()
    {
        var step = tasks[taskIndex];
        // The index moves on before the step starts, because a step may complete at once and
        // re-enter this method; otherwise it would start twice. The caller's own list is
        // overwritten with nulls as it runs.
        tasks[taskIndex++] = null!;
        new AsyncTaskHolder(oneCallBack).Start(step);
    }

    protected void Finish()
    {
        // Copied out first: once pushed, this object may be popped and reset by a chain that the
        // callback itself starts.
        var callback = final;
        var code = returnCode;
        finalExe = true;
        final = null;
        (tasks as IDisposable)?.Dispose();
        tasks = [];
        Free[GetType()].Push(this);
        callback?.Invoke(code);
    }

    private void OnStepCompleted(LocalCode code)
    {
        if (finalExe) ULogger.Error(ULogger.Kernel, new Exception(LateCompletion));
        else Record(code);
    }
}
