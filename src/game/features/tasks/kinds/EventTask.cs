namespace Wexo.Game;

/// <summary>A task that counts events of one class until it ends.</summary>
public abstract class EventTask<TEvent> : TallyTask
    where TEvent : Event
{
    /// <summary>Whether events count from the task's creation, rather than from its start.</summary>
    protected virtual bool CountsAtOnce => false;

    public override void Init(tTask task, string? saveDataStr)
    {
        base.Init(task, saveDataStr);
        if (CountsAtOnce) Listen();
    }

    public override void OnTaskStart() => Listen();

    public override void OnTaskEnd() => EventEmitter.Unregister<TEvent>(Hear);

    protected virtual void Hear(TEvent heard) => Add(1);

    // A task that is started twice must not count each event twice.
    private void Listen()
    {
        EventEmitter.Unregister<TEvent>(Hear);
        EventEmitter.Register<TEvent>(Hear);
    }
}
