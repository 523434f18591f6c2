/*
 * Picks one of three fixed converters by the type at hand and passes the call on to it; member
 * names, null and missing members are handled there.
 */
using Newtonsoft.Json;

namespace Wexo.Framework;

/// <summary>A vector of two, three or four components as x, y, z and w.</summary>
public sealed class VectorConverter : JsonConverter
{
    /// <summary>
    /// Names, split and join must agree in order and length, since they are matched by position.
    /// </summary>
    private static readonly JsonConverter[] Sizes =
    [
        new NumberRecordConverter<Vector2>(["x", "y"], v => [v.X, v.Y], n => new Vector2(n)),
        new NumberRecordConverter<Vector3>(["x", "y", "z"], v => [v.X, v.Y, v.Z], n => new Vector3(n)),
        new NumberRecordConverter<Vector4>(["x", "y", "z", "w"], v => [v.X, v.Y, v.Z, v.W], n => new Vector4(n)),
    ];

    public override bool CanConvert(Type objectType) => For(objectType) is not null;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        For(value!.GetType())!.WriteJson(writer, value, serializer);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        For(objectType)!.ReadJson(reader, objectType, existingValue, serializer);

    /// <summary>
    /// Gives null for a type other than the three vectors and their nullable forms. CanConvert
    /// rests on that, while reading and writing expect a match.
    /// </summary>
    private static JsonConverter? For(Type type)
    {
        foreach (var converter in Sizes)
        {
            if (converter.CanConvert(type)) return converter;
        }

        return null;
    }
}
