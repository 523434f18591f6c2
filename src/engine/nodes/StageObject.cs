namespace Wexo.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it are still held.</summary>
public abstract class StageObject
{
    private static int _lastId;

    /// <summary>Unique for the run, and never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether it will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys it at the end of this frame, or of the first frame after a delay in game seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsDestroyed || IsDoomed) return;
        IsDoomed = delay <= 0;
        Lifecycle.DestroyAt(this, Clock.GameTime + delay);
    }

    public abstract void DestroyNow();
}
