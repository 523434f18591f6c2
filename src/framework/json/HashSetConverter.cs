using Newtonsoft.Json;

namespace Wexo.Framework;

/// <summary>Reads an array into a new set, so that nothing a constructor put in the old one survives.</summary>
public sealed class HashSetConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(HashSet<>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var items = serializer.Deserialize(reader, typeof(List<>).MakeGenericType(objectType.GenericTypeArguments));
        return items is null ? null : Activator.CreateInstance(objectType, [items]);
    }
}
