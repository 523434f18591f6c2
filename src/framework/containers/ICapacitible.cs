namespace Wexo.Framework;

/// <summary>A container that <see cref="CapacitiblePool{T}"/> can keep. It also needs a constructor that takes a capacity.</summary>
public interface ICapacitible
{
    int capacityLevel { get; }

    void Clear();
}
