namespace Wexo.Framework;

/// <summary>A pooled walk over a set that can be passed around. Dispose it once, when the walk ends.</summary>
public sealed class HashsetEmuratorClass<T> : IDisposable
{
    private HashSet<T>.Enumerator emurator;

    public T Current => emurator.Current;

    public static HashsetEmuratorClass<T> Alloc(HashSet<T>.Enumerator enumerator)
    {
        var wrapper = ObjectPool<HashsetEmuratorClass<T>>.Alloc();
        wrapper.emurator = enumerator;
        return wrapper;
    }

    public bool MoveNext() => emurator.MoveNext();

    public void Dispose()
    {
        emurator.Dispose();
        ObjectPool<HashsetEmuratorClass<T>>.Free(this);
    }
}
