namespace Wexo.Framework;

/// <summary>A pooled walk over a dictionary that can be passed around. Dispose it once, when the walk ends.</summary>
public sealed class DictionaryEmuratorClass<TKey, TValue> : IDisposable where TKey : notnull
{
    private Dictionary<TKey, TValue>.Enumerator emurator;

    public TKey Key => emurator.Current.Key;
    public TValue Value => emurator.Current.Value;

    public static DictionaryEmuratorClass<TKey, TValue> Alloc(Dictionary<TKey, TValue>.Enumerator enumerator)
    {
        var wrapper = ObjectPool<DictionaryEmuratorClass<TKey, TValue>>.Alloc();
        wrapper.emurator = enumerator;
        return wrapper;
    }

    public bool MoveNext() => emurator.MoveNext();

    public void Dispose()
    {
        emurator.Dispose();
        ObjectPool<DictionaryEmuratorClass<TKey, TValue>>.Free(this);
    }
}
