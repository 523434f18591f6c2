/*
 * Writes a sequence by handing each element to one shared VectorConverter, and reads it back
 * through a serializer that holds only that converter, so the caller's settings do not reach the
 * elements.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wexo.Framework;

/// <summary>A sequence of vectors as an array of them; it reads back as a list.</summary>
public sealed class EnumerableVectorConverter<T> : JsonConverter
{
    private static readonly VectorConverter Vectors = new();

    public override bool CanConvert(Type objectType) =>
        objectType.IsAssignableTo(typeof(IEnumerable<Vector2>))
        || objectType.IsAssignableTo(typeof(IEnumerable<Vector3>))
        || objectType.IsAssignableTo(typeof(IEnumerable<Vector4>));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // Besides null, this catches a sequence whose vectors have another size than T, which
        // CanConvert accepts; it is written as null too.
        if (value is not IEnumerable<T> vectors)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartArray();
        foreach (var vector in vectors) Vectors.WriteJson(writer, vector, serializer);
        writer.WriteEndArray();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        return JArray.Load(reader).Select(item => item.ToObject<T>(new JsonSerializer { Converters = { Vectors } })).ToList();
    }
}
