using System.Reflection;

namespace Wexo.Framework;

/// <summary>The pooled types that the developer console asks to dump their pools.</summary>
public static class PoolStatistic
{
    public static HashSet<Type> poolTypes { get; } = [];

    public static void PrintStatistic()
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (Type type in poolTypes) type.GetMethod("PrintPool", AnyStatic, Type.EmptyTypes)?.Invoke(null, null);
    }
}
