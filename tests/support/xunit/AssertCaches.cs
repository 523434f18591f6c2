using System.Collections;
using System.Reflection;

namespace Wexo.Tests;

/// <summary>
/// The assertion library remembers, in private caches that nothing empties, every type whose values it has compared or listed. One
/// such entry kept a whole finished copy of the game in memory for the rest of the run, and nearly every test leaves one, so the
/// entries for the copies' types are removed after each test, by reflection as <see cref="LibraryCaches"/> does for the serialisers.
/// </summary>
internal static class AssertCaches
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly IDictionary[] ByType = [.. Fields().Select(field => field.GetValue(null)).OfType<IDictionary>()];

    static AssertCaches()
    {
        // A list of the loaded assemblies, made once, on first use: made inside a copy, it would hold that copy and its neighbours.
        foreach (FieldInfo field in Fields(typeof(Lazy<Assembly[]>))) _ = ((Lazy<Assembly[]>)field.GetValue(null)!).Value;
    }

    /// <summary>Once before the first copy of the game, and after each one.</summary>
    public static void Empty()
    {
        foreach (IDictionary cache in ByType)
        {
            foreach (Type type in cache.Keys.OfType<Type>().Where(type => type.IsCollectible).ToArray()) cache.Remove(type);
        }
    }

    private static IEnumerable<FieldInfo> Fields(Type? only = null) =>
        from type in typeof(Assert).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where only is null
            ? field.FieldType.IsGenericType && field.FieldType.GetGenericArguments()[0] == typeof(Type) && field.FieldType.IsAssignableTo(typeof(IDictionary))
            : field.FieldType == only
        select field;
}
