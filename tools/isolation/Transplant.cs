/*
 * Carries an object graph from the types of one load context over to those that `target` loads.
 * Copy picks a case by the kind of value and recurses through array items, fields and delegate
 * targets, while the two Map methods find the matching type or method by metadata token, which
 * holds only if both copies of an assembly come from the same build. An instance remembers the
 * arrays and objects it has rebuilt, so one met twice comes out as one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Wexo.Tools;

/// <summary>Rebuilds values of our own types, lambdas included, from another copy's types. Shared types pass as they are.</summary>
internal sealed class Transplant(AssemblyLoadContext target)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the cases matters. An Action or an object[] has a shared type, so it would pass
    /// unchanged, with our values still inside, if the shared-type case came first.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        null => null,
        _ when _copies.TryGetValue(value, out object? known) => known,
        Type type => Map(type),
        MethodInfo method => Map(method),
        Delegate callback => Delegate.CreateDelegate(Map(callback.GetType()), Copy(callback.Target), Map(callback.Method)),
        Array { Rank: 1 } array when !array.GetType().GetElementType()!.IsPrimitive => CopyItems(array),
        _ when Map(value.GetType()) == value.GetType() && !IsList(value) => value,
        Enum => Enum.ToObject(Map(value.GetType()), value),
        _ => CopyFields(value),
    };

    // A List<Action> or List<object> is a shared type, yet may hold things of ours.
    private static bool IsList(object value) => value.GetType().Name == typeof(List<>).Name;

    private Array CopyItems(Array array)
    {
        var copy = Array.CreateInstance(Map(array.GetType().GetElementType()!), array.Length);
        // Registered before its items are copied, so that an array that reaches itself finds this
        // copy instead of recursing without end.
        _copies[array] = copy;
        for (int i = 0; i < array.Length; i++) copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value)
    {
        object copy = RuntimeHelpers.GetUninitializedObject(Map(value.GetType()));
        _copies[value] = copy;
        // Private fields of a base class are not listed for the derived type, so each level is
        // asked for its own.
        for (Type? type = value.GetType(); type != null; type = type.BaseType)
        {
            Type mapped = Map(type);
            foreach (FieldInfo field in type.GetFields(OwnFields))
            {
                mapped.GetField(field.Name, OwnFields)!.SetValue(copy, Copy(field.GetValue(value)));
            }
        }
        return copy;
    }

    private Type Map(Type type)
    {
        if (type.IsArray) return type.IsSZArray ? Map(type.GetElementType()!).MakeArrayType() : type;
        if (type.IsConstructedGenericType)
        {
            return Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)]);
        }

        AssemblyName assembly = type.Assembly.GetName();
        return GameCopy.IsOurs(assembly) ? target.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken) : type;
    }

    private MethodInfo Map(MethodInfo method)
    {
        // A constructed generic method shares the token of its definition, so the definition is
        // found here and the type arguments are put back below.
        MethodInfo mapped = Map(method.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsConstructedGenericMethod ? mapped.MakeGenericMethod([.. method.GetGenericArguments().Select(Map)]) : mapped;
    }
}
