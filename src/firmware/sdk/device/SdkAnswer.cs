using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wexo.FirmWare;

/// <summary>A JSON message of the SDK, read without ever raising: whatever is missing or unreadable is null.</summary>
internal readonly struct SdkAnswer(string? json)
{
    public const string Failed = "failed";
    public const string Cancelled = "cacel";

    private readonly JObject? _members = Parse<JToken>(json) as JObject;

    public string? Result => Text("result");

    public bool Succeeded => Result == "succeed";

    /// <summary>The "open" switch; anything but 1 is closed.</summary>
    public bool? Open => Text("open") is null ? null : Number("open") == 1;

    public static T? Parse<T>(string? json)
        where T : class
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json ?? "")) { DateParseHandling = DateParseHandling.None };
            return JToken.Load(reader).ToObject<T>();
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A member as text; a nested object or array gives its JSON.</summary>
    public string? Text(string key) => _members?[key] switch
    {
        null => null,
        JValue value => value.ToString(CultureInfo.InvariantCulture),
        var nested => nested.ToString(Formatting.None),
    };

    public long? Number(string key) => long.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) ? number : null;
}
