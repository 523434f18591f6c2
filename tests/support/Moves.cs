using System.Runtime.CompilerServices;

namespace Wexo.Tests;

/// <summary>What the journeys that leave a tower for another share.</summary>
public static class Moves
{
    /// <summary>
    /// Moves to the tower at <paramref name="index"/> in the list of buildings and says whether what <paramref name="made"/> gave
    /// before the move is still alive once the new tower is up and the collector has been through.
    /// </summary>
    public static bool Outlives(this Driver game, Func<object> made, int index) => game.Outlive(() => [made()], index)[0];

    /// <summary>As <see cref="Outlives"/>, for each of several things, in their order.</summary>
    public static bool[] Outlive(this Driver game, Func<object[]> made, int index)
    {
        WeakReference[] held = MoveAway(game, made, index);
        game.Wait(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return [.. held.Select(each => each.IsAlive)];
    }

    // Made in a method of its own, so that no local still holds what was made.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] MoveAway(Driver game, Func<object[]> made, int index)
    {
        WeakReference[] held = [.. made().Select(each => new WeakReference(each))];
        game.MoveToTower(index + 1);
        return held;
    }
}
