using System.Collections;

namespace Wexo.Game;

// Preparations for slow devices. No start-up step runs them.
public sealed partial class InitialState
{
    private static readonly List<Type> _jitPrewarmTypes = [typeof(HashSet<ulong>), typeof(Dictionary<int, float>), typeof(HashSet<ulong>)];

    /// <summary>Tunes the container pools: how many are made up front, and how many free ones are kept.</summary>
    public static void PrewarmApp()
    {
        Tune<CapList<AsyncStep>>((32, 512));
        Tune<CapList<ParticleEmitter>>((128, 512));
        Tune<CapList<Trail>>((128, 512));
        Tune<CapList<Animator>>((128, 512));
        Tune<CapList<uint>>((64, 128));
        Tune<CapDictionary<uint, long>>((32, 128), (64, 256));
        Tune<CapDictionary<uint, string>>((64, 128));
        Tune<CapList<Vector4>>((8, 16), (8, 16));
        Tune<CapList<Effect>>((64, 256));
        Tune<CapList<CustomSortStruct>>((16, 1024));
    }

    /// <summary>Compiles the red-point events and the given types ahead of use, two a frame.</summary>
    public static IEnumerator JitPrewarmCoroutine(IEnumerable<Type> genericTypes)
    {
        _jitPrewarmTypes.AddRange(typeof(InitialState).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(RedPointEvent))));
        _jitPrewarmTypes.AddRange(genericTypes);
        for (int i = 0; i < _jitPrewarmTypes.Count; i++)
        {
            Framework.Entry.JitPrewarm(_jitPrewarmTypes[i]);
            if (i % 2 == 0) yield return null;
        }
    }

    private static void Tune<T>(params ReadOnlySpan<(int UpFront, int Kept)> levels) where T : class, ICapacitible
    {
        for (int level = 0; level < levels.Length; level++)
        {
            CapacitiblePool<T>.SetPoolParam(level, new PoolParam(levels[level].UpFront, levels[level].Kept));
        }
    }
}
