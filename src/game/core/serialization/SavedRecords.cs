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
        foreach (var type in types)
        {
            using var stream = new MemoryStream();
            Model.Serialize(stream, CreateForReading(type));
            stream.Position = 0;
            Model.Deserialize(stream, null, type);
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
