namespace Wexo.FirmWare;

/// <summary>Offers the engine's moments of its node as events, so that code which is no component can follow them.</summary>
public class MonoAdaptor : Component
{
    private Action<MonoAdaptor>? clearAttachSound;

    public event Action<MonoAdaptor>? awake;
    public event Action<MonoAdaptor>? start;
    public event Action<MonoAdaptor>? update;
    public event Action<MonoAdaptor>? fixedUpdate;
    public event Action<MonoAdaptor>? lateUpdate;
    public event Action<MonoAdaptor>? onEnable;
    public event Action<MonoAdaptor>? onDisable;
    public event Action<MonoAdaptor>? onDestroy;

    /// <summary>True when the program goes to the background, false when it returns.</summary>
    public event Action<bool>? onApplicationPause;

    /// <summary>Replaces the one callback that follows <see cref="onDisable"/>, by which the sounds on this node are stopped.</summary>
    public void OnClearAttachSound(Action<MonoAdaptor>? callback) => clearAttachSound = callback;

    public void CallOnApplicationPause(bool pause) => OnPause(pause);

    /// <summary>Drops all subscribers but those of <see cref="fixedUpdate"/> and the sound hook.</summary>
    public virtual void ClearEvent()
    {
        awake = start = update = lateUpdate = onEnable = onDisable = onDestroy = null;
        onApplicationPause = null;
    }

    protected override void OnAwake() => awake?.Invoke(this);

    protected override void OnStart() => start?.Invoke(this);

    protected override void OnEnable() => onEnable?.Invoke(this);

    protected override void OnUpdate() => update?.Invoke(this);

    protected override void OnFixedUpdate() => fixedUpdate?.Invoke(this);

    protected override void OnLateUpdate() => lateUpdate?.Invoke(this);

    protected override void OnPause(bool paused) => onApplicationPause?.Invoke(paused);

    protected override void OnDisable()
    {
        onDisable?.Invoke(this);
        clearAttachSound?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        onDestroy?.Invoke(this);
        ClearEvent();
    }
}
