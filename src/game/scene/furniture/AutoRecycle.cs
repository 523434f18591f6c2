namespace Wexo.Game;

/// <summary>Shows a pooled effect for a while, then puts it back into its pool.</summary>
public sealed class AutoRecycle : Component
{
    private Node? _transNode;
    private float _time;
    private float _totalTime;
    private bool _isNeedRecycle;

    public void Init(float hideTime) => (_transNode, _totalTime) = (Node.Children.FirstOrDefault(), hideTime);

    public void NotifyShow()
    {
        Node.Active = true;
        NotifyReset();
        _isNeedRecycle = true;
    }

    /// <summary>Plays it again, for the full time.</summary>
    public void NotifyReset()
    {
        _time = _totalTime;
        if (_transNode is null) return;

        _transNode.Active = false;
        _transNode.Active = true;
    }

    public void Recycle()
    {
        if (!_isNeedRecycle) return;

        _isNeedRecycle = false;
        Node.Active = false;
        GameObjectPool.Recycle(Node);
    }

    protected override void OnUpdate()
    {
        _time -= Clock.Delta;
        if (_time < 0) Recycle();
    }

    // A node cannot change its parent while that is being hidden.
    protected override void OnDisable()
    {
        if (_isNeedRecycle) FrameLoop.Post(RecycleIfHidden);
    }

    private void RecycleIfHidden()
    {
        if (this.IsAlive() && !Node.ActiveInScene) Recycle();
    }
}
