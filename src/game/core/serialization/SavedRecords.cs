using System.Collections;
using System.Reflection;
using ProtoBuf;
using ProtoBuf.Meta;

namespace Wexo.Game;

/// <summary>The Protocol Buffers type model of all saved records, set up so that a record reads back as it was written.</summary>
internal static class SavedRecords
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static RuntimeTypeModel Model { get; } = CreateModel();

    /// <summary>The numbered members that <paramref name="type"/> itself declares.</summary>
    public static IEnumerable<MemberInfo> MembersOf(Type type) =>
        type.GetMembers(OwnMembers).Where(member => member.IsDefined(typeof(ProtoMemberAttribute)));

    public static object? ValueOf(object record, MemberInfo member) =>
        member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);

    /// <summary>The model's factory: a constructed record with empty collections, since the decoder appends to what it finds.</summary>
    public static object CreateForReading(Type type)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        EmptyCollections(record);
        return record;
    }

    /// <summary>
    /// Encodes and decodes an empty record of each type, which readies the model's code for it. The model guards itself, so this may
    /// run on a worker while the game saves.
    /// </summary>
    public static void Rehearse(IEnumerable<Type> types)
    {
        foreach (var type in types) RoundTrip(type, CreateForReading(type));
    }

    /// <summary>
    /// As <see cref="Rehearse"/>, with a made-up record that holds one entry in each of its collections and in theirs: an empty
    /// collection leaves the code for its entries, and for the records inside them, to be compiled by the first save that holds one,
    /// on the game's thread. A type whose made-up record cannot go through is left as <see cref="Rehearse"/> left it.
    /// </summary>
    public static void RehearseEntries(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            try
            {
                if (SampleOf(type) is { } sample) RoundTrip(type, sample);
            }
            catch (Exception cannot) when (cannot is InvalidOperationException or NotSupportedException or ProtoException or ArgumentException)
            {
                // A save of this type meets the same encoder, and reports whatever is wrong with it there.
            }
        }
    }

    private static void RoundTrip(Type type, object record)
    {
        using var stream = new MemoryStream();
        Model.Serialize(stream, record);
        stream.Position = 0;
        Model.Deserialize(stream, null, type);
    }

    // Deep enough for the records inside the tables' lists and maps, and for their own; a record that holds its own type stops there.
    private const int SampleDepth = 4;

    /// <summary>A value of the type with one entry in each collection, records filled alike; null for what cannot be made.</summary>
    internal static object? SampleOf(Type type, int depth = SampleDepth)
    {
        // Not the defaults: an encoder leaves those out of a map's entries, and with them the code that writes them.
        if (type == typeof(string)) return "a";
        if (type == typeof(bool)) return true;
        if (type.IsEnum) return Enum.GetValues(type) is { Length: > 0 } named ? named.GetValue(named.Length - 1) : Activator.CreateInstance(type);
        if (type.IsPrimitive && type != typeof(nint) && type != typeof(nuint)) return Convert.ChangeType(1, type, System.Globalization.CultureInfo.InvariantCulture);
        if (type.IsValueType) return Activator.CreateInstance(type);
        if (depth == 0) return null;
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 1);
            if (SampleOf(type.GetElementType()!, depth - 1) is { } element) array.SetValue(element, 0);
            return array;
        }

        try
        {
            var value = type.IsDefined(typeof(ProtoContractAttribute), inherit: false)
                ? CreateForReading(type)
                : Activator.CreateInstance(type, nonPublic: true);
            if (value is null) return null;
            Fill(value, depth);
            return value;
        }
        catch (Exception cannot) when (cannot is MissingMethodException or MemberAccessException or ArgumentException or TargetInvocationException)
        {
            return null;
        }
    }

    private static void Fill(object value, int depth)
    {
        if (value is IEnumerable and not string)
        {
            AddEntry(value, depth);
            return;
        }

        for (var record = value.GetType(); record is not null; record = record.BaseType)
        {
            if (record.IsDefined(typeof(ProtoContractAttribute), inherit: false)) FillMembers(value, record, depth);
        }
    }

    private static void FillMembers(object value, Type record, int depth)
    {
        foreach (var member in MembersOf(record))
        {
            var held = ValueOf(value, member);
            var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            if (held is IEnumerable and not string and not Array) AddEntry(held, depth);
            else if (!type.IsValueType && (member is FieldInfo || ((PropertyInfo)member).CanWrite) && SampleOf(type, depth - 1) is { } made)
                SetValue(value, member, made);
        }
    }

    // One entry in a list, a set or a map, as the decoder's own adding would put it there.
    private static void AddEntry(object collection, int depth)
    {
        var type = collection.GetType();
        if (type.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IDictionary<,>)) is { } map)
        {
            var (key, entry) = (SampleOf(map.GenericTypeArguments[0], depth - 1), SampleOf(map.GenericTypeArguments[1], depth - 1));
            if (key is not null && entry is not null) map.GetMethod(nameof(IDictionary.Add))!.Invoke(collection, [key, entry]);
        }
        else if (type.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>)) is { } list
            && SampleOf(list.GenericTypeArguments[0], depth - 1) is { } element)
        {
            list.GetMethod(nameof(ICollection<object>.Add))!.Invoke(collection, [element]);
        }
    }

    private static RuntimeTypeModel CreateModel()
    {
        var model = RuntimeTypeModel.Create();

        // An omitted false or zero would come back as whatever the constructor sets.
        model.UseImplicitZeroDefaults = false;
        model.AfterApplyDefaultBehaviour += (_, added) => Prepare(added.MetaType);
        model.Add<Vector2>(applyDefaultBehaviour: false).SetSurrogate(typeof(Vector2Serializer));
        return model;
    }

    private static void Prepare(MetaType record)
    {
        if (!record.Type.IsClass || !record.Type.IsDefined(typeof(ProtoContractAttribute), inherit: false)) return;

        record.SetFactory(typeof(SavedRecords).GetMethod(nameof(CreateForReading)));
        foreach (var field in record.GetFields())
        {
            if (HoldsUnorderedMap(field.MemberType))
                throw new NotSupportedException($"{record.Type.Name}.{field.Name}: a saved map must be an OrderedDictionary.");
        }
    }

    // A Dictionary hands the place of a removed entry to the next one added, so it does not keep insertion order.
    private static bool HoldsUnorderedMap(Type type) =>
        type.IsGenericType
        && (type.GetGenericTypeDefinition() == typeof(Dictionary<,>) || type.GenericTypeArguments.Any(HoldsUnorderedMap));

    private static void EmptyCollections(object record)
    {
        foreach (var member in MembersOf(record.GetType()))
        {
            var value = ValueOf(record, member);
            if (value is null or string or ValueType) continue;

            if (value is Array) SetValue(record, member, Array.CreateInstanceFromArrayType(value.GetType(), 0));
            else if (value is IEnumerable) value.GetType().GetMethod(nameof(IList.Clear))!.Invoke(value, null);
            else EmptyCollections(value);
        }
    }

    private static void SetValue(object record, MemberInfo member, object value)
    {
        if (member is FieldInfo field) field.SetValue(record, value);
        else ((PropertyInfo)member).SetValue(record, value);
    }
}
