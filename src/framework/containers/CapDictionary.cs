/*
 * Rounds the requested capacity up to a shared size level and remembers that level, so that
 * Dispose returns the dictionary to the matching free stack.
 */
namespace Wexo.Framework;

/// <summary>A dictionary that goes back to its <see cref="CapacitiblePool{T}"/> when disposed.</summary>
public class CapDictionary<TKey, TValue>(int capacity, IEqualityComparer<TKey>? comparer)
    : Dictionary<TKey, TValue>(realCapacity(capacity, out _), comparer), ICapacitible, IDisposable
    where TKey : notnull
{
    public CapDictionary(int capacity) : this(capacity, null)
    {
    }

    /// <summary>
    /// A request for 16 gives level 1, with room for 32.
    /// </summary>
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public static int realCapacity(int capacity, out int level) => CapacityLevels.RoundUp(capacity, out level);

    public void Dispose() => CapacitiblePool<CapDictionary<TKey, TValue>>.Free(this);
}
