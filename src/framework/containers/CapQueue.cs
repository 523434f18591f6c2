namespace Wexo.Framework;

/// <summary>A queue that goes back to its <see cref="CapacitiblePool{T}"/> when disposed.</summary>
public class CapQueue<T>(int capacity) : Queue<T>(realCapacity(capacity, out _)), ICapacitible, IDisposable
{
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public static int realCapacity(int capacity, out int level) => CapacityLevels.RoundUp(capacity, out level);

    public void Dispose() => CapacitiblePool<CapQueue<T>>.Free(this);
}
