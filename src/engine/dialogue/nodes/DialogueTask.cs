namespace Wexo.Engine;

/// <summary>Work that an <see cref="ActionNode"/> does over time, until it calls <see cref="End"/>.</summary>
public abstract class DialogueTask
{
    private Action<bool>? _ended;

    /// <summary>Seconds since it began.</summary>
    public float Elapsed { get; private set; }

    internal DialogueTask Copy() => (DialogueTask)MemberwiseClone();

    internal void Begin(Action<bool> ended)
    {
        (_ended, Elapsed) = (ended, 0);
        OnExecute();
        Advance(0);
    }

    internal void Advance(float seconds)
    {
        Elapsed += seconds;
        if (_ended is not null) OnUpdate();
    }

    protected abstract void OnExecute();

    /// <summary>Runs straight after <see cref="OnExecute"/>, and then every frame.</summary>
    protected virtual void OnUpdate() { }

    protected void End(bool success = true)
    {
        (Action<bool>? ended, _ended) = (_ended, null);
        ended?.Invoke(success);
    }
}
