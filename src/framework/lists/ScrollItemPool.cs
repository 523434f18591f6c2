namespace Wexo.Framework;

/// <summary>The free display objects of one item template. What does not fit is destroyed.</summary>
public sealed class ScrollItemPool<T>(int capacity, Action<T>? onRecycle) where T : StageObject
{
    private readonly Stack<T> m_Stack = new(capacity);
    private readonly Action<T>? m_OnRecycle = onRecycle;

    public int m_UsedCount { get; private set; }

    /// <summary>A free object, or null when the caller has to make one.</summary>
    public T? Get()
    {
        m_UsedCount++;
        return m_Stack.TryPop(out T? free) ? free : null;
    }

    public void Recycle(T item)
    {
        m_OnRecycle?.Invoke(item);
        if (m_Stack.Count < capacity) m_Stack.Push(item);
        else item.Destroy();
        m_UsedCount--;
    }

    public void Purge()
    {
        while (m_Stack.TryPop(out T? free)) free.Destroy();
    }
}
