using System.Reflection;

namespace Wexo.Engine;

/// <summary>The assemblies in which components, asset rules and template keys are looked for: the engine's and the game's.</summary>
public static class GameTypes
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<Assembly> Known = [typeof(GameTypes).Assembly];
    private static Type[] _types = ConcreteTypes(typeof(GameTypes).Assembly);

    /// <summary>Changes whenever an assembly is added, so that what was found before can be looked for again.</summary>
    internal static object Version => _types;

    public static void Add(Assembly assembly)
    {
        lock (Gate)
        {
            if (Known.Add(assembly)) _types = [.. _types, .. ConcreteTypes(assembly)];
        }
    }

    public static IEnumerable<Type> DerivedFrom<T>() => _types.Where(type => type.IsAssignableTo(typeof(T)));

    internal static Type? ComponentNamed(string name) =>
        Array.FindLast(_types, type => type.Name == name && type.IsAssignableTo(typeof(Component)));

    private static Type[] ConcreteTypes(Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })];
}
