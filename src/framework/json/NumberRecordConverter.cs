using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wexo.Framework;

/// <summary>Writes a value that consists of a few floats as an object with one member for each. Missing members read as 0.</summary>
public class NumberRecordConverter<T>(string[] names, Func<T, float[]> split, Func<float[], T> join) : JsonConverter where T : struct
{
    public override bool CanConvert(Type objectType) => objectType == typeof(T) || objectType == typeof(T?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (name, number) in names.Zip(split((T)value!)))
        {
            writer.WritePropertyName(name);
            writer.WriteValue(number);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return objectType == typeof(T) ? default(T) : null;
        var record = JObject.Load(reader);
        return join([.. names.Select(name => (float?)record.GetValue(name, StringComparison.OrdinalIgnoreCase) ?? 0)]);
    }
}
