namespace Wexo.Framework;

/// <summary>A list that goes back to its <see cref="CapacitiblePool{T}"/> when disposed.</summary>
public class CapList<T>(int capacity) : List<T>(realCapacity(capacity, out _)), ICapacitible, IDisposable
{
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public static int realCapacity(int capacity, out int level) => CapacityLevels.RoundUp(capacity, out level);

    public void Dispose() => CapacitiblePool<CapList<T>>.Free(this);
}
