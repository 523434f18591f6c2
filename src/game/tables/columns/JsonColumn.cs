namespace Wexo.Game.Tables;

/// <summary>Parses JSON columns on first use. An empty column reads as an empty collection.</summary>
internal static class JsonColumn
{
    public static T? Read<T>(string json) where T : class => json.Length == 0 ? null : JsonExtensions.ToObject<T>(json);

    public static Dictionary<TKey, TValue> Map<TKey, TValue>(ref Dictionary<TKey, TValue>? cache, string json) where TKey : notnull =>
        cache ??= Read<Dictionary<TKey, TValue>>(json) ?? [];

    public static T[] Array<T>(ref T[]? cache, string json) => cache ??= Read<T[]>(json) ?? [];
}
