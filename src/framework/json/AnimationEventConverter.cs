/*
 * Packs a cue into two slots that only their position tells apart, so writer and reader must keep
 * one order: Number 5 at Time 0.5 is [5,0.5].
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wexo.Framework;

/// <summary>An animation's cue as [number, time].</summary>
public sealed class AnimationEventConverter : JsonConverter<AnimationCue>
{
    public override void WriteJson(JsonWriter writer, AnimationCue? value, JsonSerializer serializer)
    {
        if (value is null) writer.WriteNull();
        else new JArray(value.Number, value.Time).WriteTo(writer);
    }

    public override AnimationCue? ReadJson(JsonReader reader, Type objectType, AnimationCue? old, bool hasOld, JsonSerializer serializer)
    {
        // Null is caught first because JArray.Load throws on a token that does not start an array.
        if (reader.TokenType == JsonToken.Null) return null;
        var slots = JArray.Load(reader);
        return new AnimationCue { Number = (int)slots[0], Time = (float)slots[1] };
    }
}
