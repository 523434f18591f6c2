using System.Collections;
using System.ComponentModel;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using ProtoBuf.Meta;

namespace Wexo.Tools;

/// <summary>
/// The serialisers remember every type that they have seen, in private caches that nothing empties. One such entry keeps a whole finished
/// copy of the game in memory, so the caches are emptied by reflection. A test notices when a new version moves them.
/// </summary>
internal static class LibraryCaches
{
    private const BindingFlags AnyField = BindingFlags.Static | BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly Assembly Json = typeof(JsonConvert).Assembly;
    private static readonly IDictionary[] Caches = [.. JsonCaches().Concat(ProtobufCaches()).OfType<IDictionary>()];

    public static void Empty()
    {
        foreach (IDictionary cache in Caches)
        {
            lock (cache)
            {
                foreach (object key in cache.Keys.Cast<object>().Where(MayBeOfACopy).ToArray()) cache.Remove(key);
            }
        }

        // The framework's own JSON library forgets its types when told that code was reloaded.
        typeof(System.Text.Json.JsonSerializer).Assembly.GetType("System.Text.Json.JsonSerializerOptionsUpdateHandler")
            ?.GetMethod("ClearCache", AnyField)?.Invoke(null, [null]);

        // The JSON library asks this part of the framework about every type; interfaces have a provider of their own.
        foreach (Type root in (Type[])[typeof(object), TypeDescriptor.InterfaceType])
        {
            object? provider = Field(TypeDescriptor.GetProvider(root), "Provider");
            lock (Field(typeof(TypeDescriptor), "s_commonSyncObject") ?? Json)
            {
                (Field(typeof(TypeDescriptor), "s_defaultProviderInitialized") as IDictionary)?.Clear();
                (Field(provider, "s_attributeCache") as IDictionary)?.Clear();
                (Field(provider, "_typeData") as IDictionary)?.Clear();
            }
        }
    }

    // Some caches also hold the library's own registrations, under the framework's types.
    private static bool MayBeOfACopy(object key) => key is not MemberInfo { IsCollectible: false };

    private static IEnumerable<object?> JsonCaches()
    {
        Type? byAttribute = Json.GetType("Newtonsoft.Json.Serialization.CachedAttributeGetter`1");
        Type[] attributes =
        [
            typeof(JsonContainerAttribute), typeof(JsonObjectAttribute), typeof(JsonConverterAttribute),
            typeof(DataContractAttribute), typeof(DataMemberAttribute),
        ];
        IEnumerable<Type?> holders = Json.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .Concat(attributes.Select(each => byAttribute?.MakeGenericType(each)));
        return holders.SelectMany(type => type?.GetFields(AnyField) ?? [])
            .Where(field => field is { IsStatic: true, FieldType.Name: "ThreadSafeStore`2" })
            .Select(field => field.GetValue(null))
            .Append(Field(new JsonSerializer().ContractResolver, "_contractCache"))
            .Select(store => Field(store, "_concurrentStore"));
    }

    private static IEnumerable<object?> ProtobufCaches() =>
        from type in typeof(TypeModel).Assembly.GetTypes().Concat(typeof(RuntimeTypeModel).Assembly.GetTypes())
        where type.Name is "DynamicStub" or "TypeCompatibilityHelper" or "RepeatedSerializers"
        from field in type.GetFields(AnyField)
        where field.IsStatic
        select field.GetValue(null);

    private static object? Field(object? owner, string name) =>
        (owner as Type ?? owner?.GetType())?.GetField(name, AnyField)?.GetValue(owner);
}
