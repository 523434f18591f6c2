/*
 * Makes weighted and plain random choices on top of Dice. Weighted draws take their number from
 * DrawBelow, which throws on a negative total; GetRandomSeed alone uses the system's cryptographic
 * generator instead.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Wexo.Framework;

public static partial class MathExtensions
{
    public static bool ProbabilityBoolean(uint truePercentage) => Dice.Value < truePercentage / 100.0;

    /// <summary>An index drawn by weight; 0 when all weights are 0.</summary>
    public static int ProbabilityRandomRumber(IReadOnlyList<int> rate)
    {
        var left = DrawBelow(rate.Sum());
        for (var i = 0; i < rate.Count; i++)
        {
            // The weights lie end to end and the draw falls in one of them: with 2, 3, 5 a draw of
            // 4 leaves 2, then -1, giving index 1. A zero weight cannot turn the rest negative.
            left -= rate[i];
            if (left < 0) return i;
        }

        return 0;
    }

    /// <summary>Distinct indices, the heavier ones more likely first; null when there are too few weights.</summary>
    public static int[]? ProbabilityRandomListWithWeight(IReadOnlyList<uint>? weights, int count)
    {
        if (weights is null or [] || weights.Count < count)
        {
            ULogger.Error(ULogger.Kernel, "ProbabilityRandomListWithWeight Args Is Invaild");
            return null;
        }

        if (count == 1 && weights.Count == 1) return [0];
        var total = (int)weights.Aggregate((sum, weight) => sum + weight);
        using var keyed = CapacitiblePool<CapList<(int Index, long Key)>>.Alloc(weights.Count);
        // Each index gets one key, so none repeats. Weights 1 and 9 draw from 10 and start their
        // keys at 1 and 9: the lighter can still win.
        for (var i = 0; i < weights.Count; i++) keyed.Add((i, weights[i] + DrawBelow(total)));
        keyed.Sort((a, b) => b.Key.CompareTo(a.Key));
        return [.. keyed.Take(count).Select(pair => pair.Index)];
    }

    public static int GetRandomSeed() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(int)));

    private static int DrawBelow(int total)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(total);
        return Dice.Range(0, total);
    }
}
