namespace Wexo.Game;

public static partial class DBLiteMgr
{
    public static string GetTableName(Type data) =>
        data.GetCustomAttributes(typeof(SavedAsAttribute), inherit: false) is [SavedAsAttribute saved] ? saved.Name : data.Name;

    public static string GetTableKey(uint playerId, Type data) => $"{GetTableName(data)}{playerId}";

    /// <summary>Loads a table, a new one when none is stored. Another user's entry or a damaged one gives null and is left alone.</summary>
    public static T? GetData<T>(uint playerID)
        where T : DataTableBase, new() => Load<T>(playerID, DataEncryExtension.DecryData);

    /// <summary>Like <see cref="GetData{T}"/>, for a table that is not enciphered.</summary>
    public static T? GetDataNormal<T>(uint playerID)
        where T : DataTableBase, new() => Load<T>(playerID, Convert.FromBase64String);

    /// <summary>Flushes, then lists the player's entries exactly as they are stored.</summary>
    public static Dictionary<string, string> LoadAllData(uint playerId)
    {
        Save();
        return PlayerData.TableTypes.Select(type => GetTableKey(playerId, type)).Where(Prefs.Has).ToDictionary(key => key, Stored);
    }

    /// <summary>
    /// Replaces the main player's tables by those in <paramref name="dic"/>, without a commit; other keys are ignored. When it holds
    /// none of the tables, or one that cannot be read, nothing changes and the answer is false.
    /// </summary>
    public static bool SaveAllData(Dictionary<string, string> dic)
    {
        var types = PlayerData.TableTypes.ToDictionary(type => GetTableKey(GamePlayer.MainPlayerID, type));
        var offered = types.Keys.Where(dic.ContainsKey).ToList();
        if (offered.Count == 0 || offered.Exists(key => Decode(dic[key], types[key], DataEncryExtension.DecryData) is null)) return false;

        foreach (var key in types.Keys) Prefs.Delete(key);
        foreach (var key in offered) Prefs.SetString(key, dic[key]);
        return true;
    }

    /// <summary>Moves the player's entries, as they are, to keys that nothing reads, so that the next start is a new game.</summary>
    public static void SetAside(uint playerId)
    {
        var now = DateTimeExtensions.NowSeconds();
        foreach (var (key, text) in LoadAllData(playerId))
        {
            Prefs.SetString($"{key}.damaged-{now}", text);
            Prefs.Delete(key);
        }

        Prefs.Commit();
    }

    public static bool HasValue(string key) => Prefs.Has(key);

    public static void DeleteValue(string registKey) => Prefs.Delete(registKey);

    public static float GetFloat(string registKey, float defaultValue) => Prefs.GetFloat(registKey, defaultValue);

    public static void SetFloat(string registKey, float value) => Prefs.SetFloat(registKey, value);

    public static int GetInt(string registKey, int defaultValue) => Prefs.GetInt(registKey, defaultValue);

    public static void SetInt(string registKey, int value) => Prefs.SetInt(registKey, value);

    public static string GetString(string registKey, string defaultValue) => Prefs.GetString(registKey, defaultValue);

    public static void SetString(string registKey, string value) => Prefs.SetString(registKey, value);

    /// <summary>A table with its start values, whatever the store holds.</summary>
    internal static T Create<T>(uint playerID)
        where T : DataTableBase, new()
    {
        var table = new T();
        table.Creat();
        Attach(playerID, table);
        return table;
    }

    private static T? Load<T>(uint playerID, Func<string, byte[]?> toBytes)
        where T : DataTableBase, new()
    {
        var text = Stored(GetTableKey(playerID, typeof(T)));
        if (text.Length == 0) return Create<T>(playerID);
        if (Decode(text, typeof(T), toBytes) is not T table) return null;

        Attach(playerID, table);
        return table;
    }

    private static object? Decode(string text, Type type, Func<string, byte[]?> toBytes)
    {
        try
        {
            return toBytes(text) is { } bytes ? JsonExtensions.ToObjectProtoBuf(bytes, type) : null;
        }
        catch (Exception error)
        {
            ULogger.Error(0, "The saved {0} cannot be read: {1}", type.Name, error.Message);
            return null;
        }
    }

    private static void Attach(uint playerId, DataTableBase table) =>
        table.Init(GetTableName(table.GetType()), GetTableKey(playerId, table.GetType()));

    private static string Stored(string key) => Prefs.GetString(key);
}
