using System.Collections.Concurrent;

namespace Wexo.Framework;

/// <summary>A thread-safe map from a key to two values. Adding an existing key keeps the old values and answers false.</summary>
public sealed class Map<TKey, T1, T2> : ConcurrentDictionary<TKey, KeyValuePair<T1, T2>> where TKey : notnull
{
    public Map()
    {
    }

    public Map(Map<TKey, T1, T2> other) : base(other)
    {
    }

    public bool TryAdd(TKey key, T1 value1, T2 value2) => TryAdd(key, new(value1, value2));

    public bool Add(TKey key, T1 value1, T2 value2) => TryAdd(key, value1, value2);
}

/// <summary>A thread-safe map from a key to three values.</summary>
public sealed class Map<TKey, T1, T2, T3> : ConcurrentDictionary<TKey, KeyValuePair<T1, KeyValuePair<T2, T3>>> where TKey : notnull
{
    public Map()
    {
    }

    public Map(Map<TKey, T1, T2, T3> other) : base(other)
    {
    }

    public bool TryAdd(TKey key, T1 value1, T2 value2, T3 value3) => TryAdd(key, new(value1, new(value2, value3)));

    public bool Add(TKey key, T1 value1, T2 value2, T3 value3) => TryAdd(key, value1, value2, value3);
}
