using Newtonsoft.Json;

namespace Wexo.Framework;

/// <summary>Counts two converters of one class as the same.</summary>
public sealed class JConverterEquality : IEqualityComparer<JsonConverter>
{
    public static readonly JConverterEquality Default = new();

    public bool Equals(JsonConverter? x, JsonConverter? y) => x?.GetType() == y?.GetType();

    public int GetHashCode(JsonConverter obj) => obj.GetType().GetHashCode();
}
