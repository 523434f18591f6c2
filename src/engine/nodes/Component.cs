using System.Collections;

namespace Wexo.Engine;

/// <summary>
/// Behaviour or looks attached to a node. Its public fields and settable properties are its authored state: templates set them and
/// clones copy them, before it wakes. Mark run-time state <see cref="NotAuthoredAttribute"/>.
/// </summary>
public abstract class Component : StageObject
{
    private bool _enabled = true;
    private bool _isEnding;

    public Node Node { get; internal set; } = null!;

    /// <summary>Its own switch; it runs only while its node is active in the scene as well.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null) Sync();
        }
    }

    /// <summary>Whether it is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists of <see cref="Lifecycle"/> that it stands in.</summary>
    internal FrameCalls Listed { get; set; }

    /// <summary>Runs a routine's first step now and the others frame by frame, until it ends or the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (_isEnding) return;
        End();
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when it is first on an active node, enabled or not.</summary>
    protected internal virtual void OnAwake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first frame step.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnFixedUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Once, if it ever woke.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>Called when it has been put on a node, awake or not, before any of its authored state is set.</summary>
    protected internal virtual void OnAttached()
    {
    }

    /// <summary>While running: the size of its node's <see cref="UIRect"/> changed.</summary>
    protected internal virtual void OnResized()
    {
    }

    /// <summary>While running: a child of its node was added, removed, reordered, switched or resized.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Wakes, enables or disables it, to match its own switch and its node's.</summary>
    internal void Sync()
    {
        if (!IsAwake && !_isEnding && Node.ActiveInScene)
        {
            IsAwake = true;
            Faults.Guard(this, static self => self.OnAwake());
        }

        bool shouldRun = _enabled && !_isEnding && Node.ActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Lifecycle.Enlist(this);
        Faults.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void End()
    {
        if (_isEnding) return;
        _isEnding = true;
        Sync();
        if (IsAwake) Faults.Guard(this, static self => self.OnDestroy());
        IsDestroyed = true;
    }
}
