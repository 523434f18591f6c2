namespace Wexo.Framework;

/// <summary>A generator that gives the same sequence on every device; each run starts from seed 1. Main thread only.</summary>
public static class SRandom
{
    private const ulong Multiplier = 1103515245;
    private const ulong Increment = 12345;

    private static ulong _randSeed = 1;

    public static void SetRandomSeed(uint seed) => _randSeed = seed;

    public static uint Next()
    {
        _randSeed = (_randSeed * Multiplier) + Increment;
        return (uint)(_randSeed >> 16);
    }

    public static uint Next(uint max) => max == 0 ? Next() : Next() % max;

    public static int Next(int max) => (int)(max == 0 ? Next() : Next() % (long)max);

    /// <summary>From min up to but not including max, which must be greater: an empty range reduces nothing.</summary>
    public static uint Range(uint min, uint max) => max >= min ? min + Next(max - min) : throw Reversed("minValue", min, max);

    /// <inheritdoc cref="Range(uint, uint)"/>
    public static int Range(int min, int max) => max >= min ? min + Next(max - min) : throw Reversed(nameof(min), min, max);

    private static ArgumentOutOfRangeException Reversed(string name, long min, long max) =>
        new(name, $"'{min}' cannot be greater than {max}.");
}
