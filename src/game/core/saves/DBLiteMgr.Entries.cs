using System.Security.Cryptography;
using System.Text;

namespace Wexo.Game;

public static partial class DBLiteMgr
{
    /// <summary>What the store, or a copy of it, holds for one table.</summary>
    public enum EntryState
    {
        /// <summary>The table was never stored: it starts from its defaults.</summary>
        Absent,
        Good,

        /// <summary>The table was stored, and what is there now does not read as it.</summary>
        Damaged,

        /// <summary>A later build wrote it, with fields or a layout that this build does not know.</summary>
        Later,
    }

    /// <summary>
    /// The store's tables were replaced in this run by a whole save, the cloud's or the previous file's. A table that such a save
    /// lacks was not stored in it and starts anew: no other copy puts it back alone beside that save's tables.
    /// </summary>
    public static bool TookWholeSave { get; private set; }

    public static string GetTableName(Type data) =>
        data.GetCustomAttributes(typeof(SavedAsAttribute), inherit: false) is [SavedAsAttribute saved] ? saved.Name : data.Name;

    public static string GetTableKey(uint playerId, Type data) => $"{GetTableName(data)}{playerId}";

    /// <summary>
    /// The key beside an entry that holds the digest of the entry's text and key. It tells a damaged entry, or one moved under another
    /// key, from a good one, and that a table was stored although its entry has gone. Entries of older saves have none.
    /// </summary>
    public static string GetDigestKey(string key) => key + Prefs.DigestSuffix;

    /// <summary>Loads a table, a new one when none was stored. Another user's entry or a damaged one gives null, and stays.</summary>
    public static T? GetData<T>(uint playerID)
        where T : DataTableBase, new() => Read<T>(playerID).Table;

    /// <summary>Like <see cref="GetData{T}"/>, for a table that is not enciphered.</summary>
    public static T? GetDataNormal<T>(uint playerID)
        where T : DataTableBase, new() => Load<T>(playerID, Convert.FromBase64String).Table;

    /// <summary>
    /// Like <see cref="GetDataNormal{T}"/>, from the file that the store's last write replaced: null unless that file holds the
    /// table with its digest, and it reads.
    /// </summary>
    public static T? GetPreviousNormal<T>(uint playerID)
        where T : DataTableBase, new()
    {
        var key = GetTableKey(playerID, typeof(T));
        Held previous = new(Prefs.GetPreviousString(key), Prefs.GetPreviousString(GetDigestKey(key)));
        if (previous.Digest is null || Check(key, typeof(T), previous, Convert.FromBase64String) is not (EntryState.Good, T table)) return null;

        Attach(playerID, table);
        return table;
    }

    /// <summary>Like <see cref="GetData{T}"/>, and says why there is no table.</summary>
    public static (EntryState State, T? Table) Read<T>(uint playerID)
        where T : DataTableBase, new() => Load<T>(playerID, DataEncryExtension.DecryData);

    /// <summary>
    /// Puts back a damaged table from the file that the store's last write replaced or else from <paramref name="cloud"/>, and keeps
    /// the damaged text aside. Null when neither holds a good copy.
    /// </summary>
    public static (T Table, bool FromCloud)? Recover<T>(uint playerID, Dictionary<string, string>? cloud)
        where T : DataTableBase, new()
    {
        var key = GetTableKey(playerID, typeof(T));
        Held previous = new(Prefs.GetPreviousString(key), Prefs.GetPreviousString(GetDigestKey(key)));
        Held[] copies = [previous, new(cloud?.GetValueOrDefault(key), null, FromCloud: true)];
        foreach (var copy in copies)
        {
            if (Check(key, typeof(T), copy, DataEncryExtension.DecryData) is not (EntryState.Good, T table)) continue;

            KeepAside(key, DateTimeExtensions.NowSeconds());
            Store(key, copy.Text!);
            Attach(playerID, table);
            return (table, copy.FromCloud);
        }

        return null;
    }

    /// <summary>
    /// Whether <paramref name="cloud"/> holds an entry that reads as the table while the store holds others: then the save held it once.
    /// </summary>
    public static bool CloudHolds<T>(uint playerID, Dictionary<string, string>? cloud)
        where T : DataTableBase, new()
    {
        var key = GetTableKey(playerID, typeof(T));
        return HoldsAnyTable(playerID) && cloud?.GetValueOrDefault(key) is { } text
            && Check(key, typeof(T), new(text, null, FromCloud: true), DataEncryExtension.DecryData).State == EntryState.Good;
    }

    /// <summary>
    /// Whether some table of the store can come back only from <paramref name="cloud"/>, while every other lost or damaged one comes
    /// back from some copy. Put back alone, the older cloud copy of a table would sit beside newer ones, a save that never existed,
    /// so the whole save comes back from the cloud: <see cref="TakeWholeCloudSave"/>.
    /// </summary>
    public static bool OnlyTheCloudMends(uint playerID, Dictionary<string, string>? cloud)
    {
        if (cloud is null || TookWholeSave || Prefs.Unreadable || !HoldsAnyTable(playerID)) return false;

        bool cloudNeeded = false;
        foreach (var type in PlayerData.TableTypes)
        {
            var key = GetTableKey(playerID, type);
            var digestKey = GetDigestKey(key);
            Held stored = StoredHeld(key);
            Held fromCloud = new(cloud.GetValueOrDefault(key), null, FromCloud: true);
            bool cloudGood = Check(key, type, fromCloud, DataEncryExtension.DecryData).State == EntryState.Good;
            var state = Check(key, type, stored, DataEncryExtension.DecryData).State;
            if (state == EntryState.Absent && (HeldBefore(playerID, key, type, DataEncryExtension.DecryData) || cloudGood))
            {
                state = EntryState.Damaged;
            }

            if (state != EntryState.Damaged) continue;

            Held previous = new(Prefs.GetPreviousString(key), Prefs.GetPreviousString(digestKey));
            if (Check(key, type, previous, DataEncryExtension.DecryData).State == EntryState.Good) continue;
            if (!cloudGood) return false;

            cloudNeeded = true;
        }

        return cloudNeeded;
    }

    /// <summary>
    /// Whether some table of the store, damaged or lost, has a good copy in the file that the store's last write replaced. Put back
    /// alone, that copy would sit beside tables written later, a save that never existed: a reward claimed again, a purchase kept
    /// while its price came back. So the whole save comes back from that file (<see cref="TakeWholePreviousSave"/>), or where it does
    /// not read whole, from the cloud.
    /// </summary>
    public static bool PreviousMends(uint playerID)
    {
        if (TookWholeSave || Prefs.Unreadable || !HoldsAnyTable(playerID)) return false;

        // A save of a later build is refused as it stands, and nothing of it is replaced.
        var tables = PlayerData.TableTypes.Select(type => (Type: type, Key: GetTableKey(playerID, type))).ToList();
        if (tables.Exists(table => Check(table.Key, table.Type, StoredHeld(table.Key), DataEncryExtension.DecryData).State == EntryState.Later))
            return false;

        return tables.Exists(table => LostOrDamaged(playerID, table.Key, table.Type) && PreviousHeld(table.Key, table.Type) == EntryState.Good);
    }

    /// <summary>
    /// Replaces every table by the previous file's, keeping the entries that did not read aside in the store, and says whether such an
    /// entry stood there and whether a lost one came back. Null, with nothing changed, when that file does not read whole: a table
    /// that it holds does not read, or it lacks one that the store holds.
    /// </summary>
    public static (bool KeptDamaged, bool RestoredMissing)? TakeWholePreviousSave(uint playerID)
    {
        var tables = PlayerData.TableTypes.Select(type => (Type: type, Key: GetTableKey(playerID, type))).ToList();
        bool Whole((Type Type, string Key) table) => PreviousHeld(table.Key, table.Type) switch
        {
            EntryState.Good or EntryState.Later => true,
            EntryState.Absent => StoredHeld(table.Key) is { Text: null, Digest: null },
            _ => false,
        };
        if (!tables.TrueForAll(Whole)) return null;

        var now = DateTimeExtensions.NowSeconds();
        bool kept = false, missing = false;
        foreach (var (type, key) in tables)
        {
            if (LostOrDamaged(playerID, key, type))
            {
                kept |= Prefs.Has(key);
                missing |= !Prefs.Has(key);
                KeepAside(key, now);
            }

            Remove(key);
            if (Prefs.GetPreviousString(key) is { } text) Store(key, text);
        }

        TookWholeSave = true;
        return (kept, missing);
    }

    /// <summary>
    /// Replaces every table by the cloud save's, as <see cref="SaveAllData"/> does, keeping the entries that did not read aside in the
    /// store. False, with nothing changed but those copies, when the cloud save does not read whole.
    /// </summary>
    public static bool TakeWholeCloudSave(Dictionary<string, string> cloud)
    {
        var now = DateTimeExtensions.NowSeconds();
        foreach (var type in PlayerData.TableTypes)
        {
            var key = GetTableKey(GamePlayer.MainPlayerID, type);
            if (Check(key, type, StoredHeld(key), DataEncryExtension.DecryData).State == EntryState.Damaged) KeepAside(key, now);
        }

        return SaveAllData(cloud);
    }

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
        if (!ReadsWhole(dic)) return false;

        var types = PlayerData.TableTypes.ToDictionary(type => GetTableKey(GamePlayer.MainPlayerID, type));
        var offered = types.Keys.Where(dic.ContainsKey).ToList();
        foreach (var key in types.Keys) Remove(key);
        foreach (var key in offered) Store(key, dic[key]);
        Prefs.Resume();
        TookWholeSave = true;
        return true;
    }

    /// <summary>Whether a cloud save holds some of the main player's tables and every one of them reads.</summary>
    public static bool ReadsWhole(Dictionary<string, string>? dic)
    {
        if (dic is null) return false;

        var types = PlayerData.TableTypes.ToDictionary(type => GetTableKey(GamePlayer.MainPlayerID, type));
        var offered = types.Keys.Where(dic.ContainsKey).ToList();
        bool Readable(string key) => Check(key, types[key], new(dic[key], null, FromCloud: true), DataEncryExtension.DecryData).State
            is EntryState.Good or EntryState.Later;
        return offered.Count > 0 && offered.TrueForAll(Readable);
    }

    /// <summary>Moves the entries under <paramref name="keys"/>, as they are, to keys that nothing reads; the tables start anew.</summary>
    public static void SetAside(IEnumerable<string> keys)
    {
        var now = DateTimeExtensions.NowSeconds();
        foreach (var key in keys)
        {
            KeepAside(key, now);
            Remove(key);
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

    private static (EntryState State, T? Table) Load<T>(uint playerID, Func<string, byte[]?> toBytes)
        where T : DataTableBase, new()
    {
        var key = GetTableKey(playerID, typeof(T));
        var digestKey = GetDigestKey(key);
        Held stored = StoredHeld(key);
        switch (Check(key, typeof(T), stored, toBytes))
        {
            case (EntryState.Absent, _) when HeldBefore(playerID, key, typeof(T), toBytes):
                // Entry and digest have both gone, yet the file before held the table: it was lost, not never stored.
                return (EntryState.Damaged, null);
            case (EntryState.Absent, _):
                return (EntryState.Absent, Create<T>(playerID));
            case (EntryState.Good, T table):
                // An older save's entry gets the digest that it lacks, so that later damage to it is found.
                if (stored.Digest is null) Prefs.SetString(digestKey, Digest(key, stored.Text!));
                Attach(playerID, table);
                return (EntryState.Good, table);
            case var (state, _):
                return (state, null);
        }
    }

    /// <summary>
    /// An entry reads as its table when its digest fits and its text decodes. A field that this build does not know comes from a later
    /// build when the entry has a digest or comes from the cloud; in an older save's entry it means that the entry is another table's.
    /// </summary>
    private static (EntryState State, DataTableBase? Table) Check(string key, Type type, Held held, Func<string, byte[]?> toBytes)
    {
        if (held is { Text: null, Digest: null }) return (EntryState.Absent, null);
        bool fits = held.Digest is not { } digest || digest == Digest(key, held.Text ?? "");
        if (string.IsNullOrEmpty(held.Text) || !fits) return (EntryState.Damaged, null);
        if (Decode(held.Text, type, toBytes) is not DataTableBase table) return (EntryState.Damaged, null);
        if (table.HasUnknownFields && held is { Digest: null, FromCloud: false }) return (EntryState.Damaged, null);
        return (table.HasUnknownFields || table.FromLaterBuild ? EntryState.Later : EntryState.Good, table);
    }

    /// <summary>
    /// Whether the store holds any of the player's tables. A table that has gone from a store holding none, as after clearing all
    /// data, was not lost: the player starts anew.
    /// </summary>
    public static bool HoldsAnyTable(uint playerID) =>
        PlayerData.TableTypes.Select(type => GetTableKey(playerID, type)).Any(key => Prefs.Has(key) || Prefs.Has(GetDigestKey(key)));

    /// <summary>
    /// Whether the file that the store's last write replaced holds a good entry of the table, with its digest, while the store's tables
    /// are still the ones that followed that file's.
    /// </summary>
    private static bool HeldBefore(uint playerID, string key, Type type, Func<string, byte[]?> toBytes) =>
        !TookWholeSave && HoldsAnyTable(playerID) && Prefs.GetPreviousString(GetDigestKey(key)) is { } digest
        && Check(key, type, new(Prefs.GetPreviousString(key), digest), toBytes).State == EntryState.Good;

    // A table that the store held and cannot read now: its entry damaged, or gone while the previous file holds it.
    private static bool LostOrDamaged(uint playerID, string key, Type type) =>
        Check(key, type, StoredHeld(key), DataEncryExtension.DecryData).State switch
        {
            EntryState.Damaged => true,
            EntryState.Absent => HeldBefore(playerID, key, type, DataEncryExtension.DecryData),
            _ => false,
        };

    private static EntryState PreviousHeld(string key, Type type) =>
        Check(key, type, new(Prefs.GetPreviousString(key), Prefs.GetPreviousString(GetDigestKey(key))), DataEncryExtension.DecryData).State;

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

    private static string Digest(string key, string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{key}\n{text}")));

    private static void Store(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.SetString(GetDigestKey(key), Digest(key, text));
    }

    private static void Remove(string key)
    {
        Prefs.Delete(key);
        Prefs.Delete(GetDigestKey(key));
    }

    private static void KeepAside(string key, long now)
    {
        if (Prefs.Has(key)) Prefs.SetString($"{key}.damaged-{now}", Stored(key));
    }

    private static void Attach(uint playerId, DataTableBase table) =>
        table.Init(GetTableName(table.GetType()), GetTableKey(playerId, table.GetType()));

    private static string Stored(string key) => Prefs.GetString(key);

    private static Held StoredHeld(string key) =>
        new(Prefs.Has(key) ? Stored(key) : null, Prefs.Has(GetDigestKey(key)) ? Stored(GetDigestKey(key)) : null);

    /// <summary>An entry and its digest as some copy of the store holds them; null where the copy holds none.</summary>
    private readonly record struct Held(string? Text, string? Digest, bool FromCloud = false);
}
