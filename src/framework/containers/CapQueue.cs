namespace Wexo.Framework;

/// <summary>A queue that goes back to its <see cref="CapacitiblePool{T}"/> when disposed.</summary>
public class CapQueue<T>(int capacity) : Queue<T>(CapacityLevels.realCapacity(capacity)), ICapacitible, IDisposable
{
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public void Dispose() => CapacitiblePool<CapQueue<T>>.Free(this);
}
