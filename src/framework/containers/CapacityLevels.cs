namespace Wexo.Framework;

/// <summary>The size classes that all pooled containers share.</summary>
internal static class CapacityLevels
{
    public static readonly int[] capacitys = [8, 32, 128, 256, 1024, 4096, 16384, 32768];

    /// <summary>The smallest level that holds the capacity; the top level takes everything larger.</summary>
    public static int LevelOf(int capacity)
    {
        var index = Array.BinarySearch(capacitys, capacity);
        return Math.Min(index < 0 ? ~index : index, capacitys.Length - 1);
    }

    /// <summary>The capacity rounded up to its level's.</summary>
    public static int RoundUp(int capacity, out int level) => Math.Max(capacity, capacitys[level = LevelOf(capacity)]);
}
