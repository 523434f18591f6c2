using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wexo.Framework;

/// <summary>A curve's key as [value, in slope, in weight, out slope, out weight, tangent mode, time, weighted sides].</summary>
public sealed class KeyframeConverter : JsonConverter
{
    // Keys have no tangent mode: the slot is written as 0 and ignored when read.
    private const int TangentMode = 0;

    public override bool CanConvert(Type objectType) => objectType == typeof(CurveKey);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        JToken token = value is CurveKey key
            ? new JArray(key.Value, key.InSlope, key.InWeight, key.OutSlope, key.OutWeight, TangentMode, key.Time, key.WeightedSides)
            : JValue.CreateNull();
        token.WriteTo(writer);
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return default(CurveKey);
        var slots = JArray.Load(reader);
        if (!CanConvert(objectType)) return null;
        return new CurveKey
        {
            Value = (float)slots[0],
            InSlope = (float)slots[1],
            InWeight = (float)slots[2],
            OutSlope = (float)slots[3],
            OutWeight = (float)slots[4],
            Time = (float)slots[6],
            WeightedSides = (int)slots[7],
        };
    }
}
