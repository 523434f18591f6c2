namespace Wexo.Framework;

/// <summary>A list that goes back to its <see cref="CapacitiblePool{T}"/> when disposed.</summary>
public class CapList<T>(int capacity) : List<T>(CapacityLevels.realCapacity(capacity)), ICapacitible, IDisposable
{
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public void Dispose() => CapacitiblePool<CapList<T>>.Free(this);
}
