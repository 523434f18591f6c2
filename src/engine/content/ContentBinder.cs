/*
 * Turns a content tree into typed objects through one reader function per type, kept in the shared
 * Readers table. Read looks the reader up, and MakeReader builds it at the first demand. The
 * readers of lists, maps, nullables and classes call Read again for the types inside them. Plain
 * classes end in Fill, which finds the member for each key through AuthoredMember and sets it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Wexo.Engine;

/// <summary>
/// Reads content into objects: numbers, texts, enumerations, vectors, lists, maps, any <see cref="IContentValue{T}"/>, and plain
/// classes key by key. An unknown key, or a missing <c>required</c> member, is an error.
/// </summary>
public static class ContentBinder
{
    /// <summary>
    /// A lone number fills every part of a Vector2 or Vector4, so 3 reads as (3, 3); a list of two
    /// gives a Vector3 whose z is 0.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentValue, object?>> Readers = new()
    {
        [typeof(ContentValue)] = value => value,
        [typeof(string)] = value => value.AsText(),
        [typeof(bool)] = value => value.AsBool(),
        [typeof(byte)] = value => value.AsNumber<byte>(NumberStyles.None),
        [typeof(int)] = value => value.AsInt(),
        [typeof(uint)] = value => value.AsNumber<uint>(NumberStyles.None),
        [typeof(long)] = value => value.AsNumber<long>(NumberStyles.AllowLeadingSign),
        [typeof(ulong)] = value => value.AsNumber<ulong>(NumberStyles.None),
        [typeof(float)] = value => value.AsFloat(),
        [typeof(double)] = value => value.AsNumber<double>(NumberStyles.Float),
        [typeof(Vector2)] = value => value.IsScalar ? new Vector2(value.AsFloat()) : new Vector2(value.AsNumbers(2)),
        [typeof(Vector3)] = value => value.Items.Count == 2 ? new Vector3(value.As<Vector2>(), 0) : new Vector3(value.AsNumbers(3)),
        [typeof(Vector4)] = value => value.IsScalar ? new Vector4(value.AsFloat()) : new Vector4(value.AsNumbers(4)),
    };

    public static object? Read(Type type, ContentValue value) => Readers.GetOrAdd(type, MakeReader)(value);

    /// <summary>Sets the members that a map names, and leaves the others as they are.</summary>
    public static T Fill<T>(T target, ContentValue map) where T : class
    {
        IReadOnlyList<KeyValuePair<string, ContentValue>> entries = map.Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            (string key, ContentValue value) = entries[i];
            // The lookup uses the object's run-time class, not T, because ReadObject passes its
            // target as a plain object. A struct arrives boxed there, and the members are set
            // inside that box.
            AuthoredMember member = MemberFor(target.GetType(), key, value);
            member.Set(target, Read(member.Type, value));
        }

        return target;
    }

    public static AuthoredMember MemberFor(Type type, string key, ContentValue value) =>
        AuthoredMember.Find(type, key) ?? throw value.Error($"{type.Name} has no '{key}'");

    /// <summary>The item type of an array or of anything that a <see cref="List{T}"/> can stand for.</summary>
    internal static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [Type item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    internal static IList MakeList(Type listType, Type itemType, IReadOnlyCollection<object?> items)
    {
        var array = Array.CreateInstance(itemType, items.Count);
        int index = 0;
        foreach (object? item in items) array.SetValue(item, index++);
        // An array already serves as any list interface, so only a class such as List is
        // constructed. The variable has the type Array, so it is passed as one constructor
        // argument and not spread into many.
        return listType.IsInstanceOfType(array) ? array : (IList)Activator.CreateInstance(listType, array)!;
    }

    /// <summary>
    /// The order of the tests matters: a type that reads itself must be caught before it can pass
    /// for a list or map, and a plain class is what remains. Inner types are looked up only when a
    /// value is read, so a class that contains itself does not recurse here.
    /// </summary>
    private static Func<ContentValue, object?> MakeReader(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner) return value => value.IsNull ? null : Read(inner, value);
        if (type.IsEnum) return value => ReadEnum(type, value);
        if (ReadsItself(type))
        {
            // T.Read is a static interface member, callable only through a type parameter, so the
            // generic method is closed over the type by reflection, and the delegate is then kept
            // in Readers.
            return typeof(ContentBinder).GetMethod(nameof(ReadSelf), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).CreateDelegate<Func<ContentValue, object?>>();
        }

        if (ItemTypeOf(type) is { } item) return value => MakeList(type, item, [.. value.Items.Select(each => Read(item, each))]);
        if (type.GenericTypeArguments.Length == 2 && type.IsAssignableTo(typeof(IEnumerable))) return value => ReadMap(type, value);
        return value => ReadObject(type, value);
    }

    /// <summary>
    /// The argument must be the type itself: a subclass that merely inherits the interface of its
    /// base would break the constraint of ReadSelf.
    /// </summary>
    private static bool ReadsItself(Type type) => type.GetInterfaces().Any(face =>
        face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IContentValue<>) && face.GenericTypeArguments[0] == type);

    /// <summary>
    /// An empty value gives null for a class, but a struct has no null and must make sense of the
    /// empty value in its own Read.
    /// </summary>
    private static object? ReadSelf<T>(ContentValue value) where T : IContentValue<T> =>
        value.IsNull && !typeof(T).IsValueType ? null : T.Read(value);

    private static object ReadEnum(Type type, ContentValue value)
    {
        // Enum parsing combines names parted by commas, so the list [a, b] becomes "a,b" and gives
        // both flags. An empty value gives no names and ends in the error.
        string names = string.Join(',', value.OneOrMany.Select(name => name.AsText()));
        return Enum.TryParse(type, names, ignoreCase: true, out object? member)
            ? member
            : throw value.Error($"'{names}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static IDictionary ReadMap(Type type, ContentValue value)
    {
        Type[] sides = type.GenericTypeArguments;
        var map = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(sides) : type)!;
        // The key borrows its item's place in the file, so a key that does not fit is reported
        // there, and it is read as the map's key type: "3" becomes the number 3 in a map keyed by
        // int. Two keys that read as equal leave the later item.
        foreach ((string key, ContentValue item) in value.Entries) map[Read(sides[0], item.WithText(key))!] = Read(sides[1], item);
        return map;
    }

    private static object ReadObject(Type type, ContentValue map)
    {
        // Creating an object by reflection does not enforce required members, so they are checked
        // here, before anything is constructed.
        foreach (AuthoredMember member in AuthoredMember.Of(type))
        {
            if (member.IsRequired && !IsGiven(type, member, map)) throw map.Error($"'{member.Name}' is missing");
        }

        return Fill(Activator.CreateInstance(type, nonPublic: true)!, map);
    }

    private static bool IsGiven(Type type, AuthoredMember member, ContentValue map)
    {
        foreach ((string key, _) in map.Entries)
        {
            // Matching through Find accepts the same spellings as Fill does. A key with an empty
            // value still counts as given.
            if (AuthoredMember.Find(type, key) == member) return true;
        }

        return false;
    }
}
