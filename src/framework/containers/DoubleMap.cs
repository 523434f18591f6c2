/*
 * Holds the pairs in two mirrored dictionaries, so that a lookup from either side is a hash
 * lookup. Add and the removals change both sides together, which relies on a value belonging to
 * one key only. Walks and Count use the key side alone.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Wexo.Framework;

/// <summary>A map that is looked up by key or by value. To replace a pair, remove the old one first: the setters do not.</summary>
public sealed class DoubleMap<TKey, TValue>(int capacity = 0) : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
    where TValue : notnull
{
    private readonly Dictionary<TKey, TValue> _kv = new(capacity);
    private readonly Dictionary<TValue, TKey> _vk = new(capacity);

    /// <summary>
    /// Pairs in which two keys share a value make Add throw.
    /// </summary>
    public DoubleMap(IDictionary<TKey, TValue> pairs) : this(pairs.Count)
    {
        foreach (var (key, value) in pairs) Add(key, value);
    }

    /// <summary>
    /// Builds a new list on each call, so changing it does not touch the map, and the map may
    /// change while it is walked.
    /// </summary>
    public List<TKey> Keys => [.. _kv.Keys];
    public List<TValue> Values => [.. _vk.Keys];
    public int Count => _kv.Count;

    public TValue this[TKey key]
    {
        get => _kv[key];
        set => Set(key, value);
    }

    public TKey this[TValue item]
    {
        get => _vk[item];
        // Here the index is the value and the assigned item is the key, hence the swapped order.
        set => Set(value, item);
    }

    /// <summary>Throws, and changes nothing, when the key or the value is already there.</summary>
    public void Add(TKey key, TValue value)
    {
        _kv.Add(key, value);
        if (_vk.TryAdd(value, key)) return;
        // The key side was written first and must be undone. With (1, a) present, Add(2, a) stores
        // 2, fails on a, and takes 2 out again.
        _kv.Remove(key);
        throw new ArgumentException($"The value {value} has already been added.", nameof(value));
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _kv.TryGetValue(key, out value);

    public bool TryGetKey(TValue value, [MaybeNullWhen(false)] out TKey key) => _vk.TryGetValue(value, out key);

    /// <summary>
    /// The lookup finds the other half of the pair, and throws for an unknown key before anything
    /// is removed.
    /// </summary>
    public void RemoveByKey(TKey key) => Remove(key, _kv[key]);

    public void RemoveByValue(TValue value) => Remove(_vk[value], value);

    public void Clear()
    {
        _kv.Clear();
        _vk.Clear();
    }

    public bool ContainsKey(TKey key) => _kv.ContainsKey(key);

    public bool ContainsValue(TValue value) => _vk.ContainsKey(value);

    public bool ContainsKey(Predicate<TKey> match) => Keys.Exists(match);

    /// <summary>
    /// This overload tests the values; the predicate's parameter type decides between it and the
    /// one above.
    /// </summary>
    public bool ContainsKey(Predicate<TValue> match) => Values.Exists(match);

    /// <summary>Whether both are present, as a pair or not.</summary>
    public bool Contains(TKey key, TValue value) => ContainsKey(key) && ContainsValue(value);

    /// <summary>
    /// Without a match the answer is the default, which for an int key is 0 and looks the same as a
    /// found 0.
    /// </summary>
    public TKey? FindKey(Predicate<TKey> match) => Keys.Find(match);

    public TValue? FindValue(Predicate<TValue> match) => Values.Find(match);

    public DictionaryEmuratorClass<TKey, TValue> GetEnumer() => _kv.GetEmuratorObject();

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => _kv.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Set(TKey key, TValue value)
    {
        // Moving key 1 from a to b here would leave a pointing to 1, so the old pair has to be
        // removed beforehand.
        _kv[key] = value;
        _vk[value] = key;
    }

    private void Remove(TKey key, TValue value)
    {
        _kv.Remove(key);
        _vk.Remove(value);
    }
}
