namespace Wexo.Engine;

/// <summary>The one source of chance in play; tests and the driver seed it.</summary>
public static class Dice
{
    private static Random _random = new();

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? _random.Next(min, max) : _random.Next(max + 1, min + 1);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
