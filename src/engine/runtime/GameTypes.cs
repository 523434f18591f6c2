using System.Reflection;

namespace Wexo.Engine;

/// <summary>The assemblies in which components, asset rules and template keys are looked for: the engine's and the game's.</summary>
public static class GameTypes
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<Assembly> Known = [typeof(GameTypes).Assembly];
    private static Type[] _types = ConcreteTypes(typeof(GameTypes).Assembly);
    private static ComponentIndex _components = new([]);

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

    /// <summary>The component class of that name; of two, the one found last, so that the game's replaces the engine's.</summary>
    internal static Type? ComponentNamed(string name)
    {
        // Templates name a component for almost every node, and a search of every type each time cost more than the rest of a view.
        (ComponentIndex index, Type[] types) = (_components, _types);
        if (index.Types != types) _components = index = new ComponentIndex(types);
        return index.ByName.GetValueOrDefault(name);
    }

    private static Type[] ConcreteTypes(Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })];

    // Made afresh for each list of types, and never changed, so that any thread may read it.
    private sealed class ComponentIndex
    {
        public ComponentIndex(Type[] types)
        {
            Types = types;
            foreach (Type type in types)
            {
                if (type.IsAssignableTo(typeof(Component))) ByName[type.Name] = type;
            }
        }

        public Type[] Types { get; }

        public Dictionary<string, Type> ByName { get; } = new(StringComparer.Ordinal);
    }
}
