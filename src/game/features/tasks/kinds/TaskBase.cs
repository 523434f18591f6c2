namespace Wexo.Game;

/// <summary>A running task: measures one sort of progress, and knows when it is finished.</summary>
public abstract class TaskBase
{
    /// <summary>Set by the first refresh that finds the goal met, and never cleared.</summary>
    protected bool _finish;

    public tTask Config { get; private set; } = null!;

    public abstract bool IsFinish();

    public abstract string GetProcess();

    /// <summary>The progress as a fraction, which may pass 1.</summary>
    public abstract float GetProcessValue();

    public abstract void Refresh();

    public virtual void UpdateValue(int changeNum) { }

    public virtual void Init(tTask task, string? saveDataStr) => Config = task;

    /// <summary>Called for hidden and timed tasks only; the tasks of the other lines are never started.</summary>
    public virtual void OnTaskStart() { }

    public virtual void OnTaskEnd() { }

    public virtual string? GetDataStr() => null;
}
