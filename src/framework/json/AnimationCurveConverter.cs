/*
 * Stores a curve as nothing but its key array and leaves the form of each key to the serializer
 * passed in; a null curve and a JSON null stand for each other.
 */
using Newtonsoft.Json;

namespace Wexo.Framework;

/// <summary>A curve as the array of its keys.</summary>
public sealed class AnimationCurveConverter : JsonConverter<ValueCurve>
{
    public override void WriteJson(JsonWriter writer, ValueCurve? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value?.Keys);

    public override ValueCurve? ReadJson(JsonReader reader, Type objectType, ValueCurve? old, bool hasOld, JsonSerializer serializer) =>
        serializer.Deserialize<CurveKey[]>(reader) is { } keys ? new ValueCurve(keys) : null;
}
