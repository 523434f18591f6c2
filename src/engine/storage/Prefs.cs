using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wexo.Engine;

/// <summary>The player's key-value store in the data folder. Changes live in memory until <see cref="Commit"/>. Main thread only.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    /// <summary>
    /// Added to a key for the entry beside it that holds the digest of its text: only the player's saved records are kept so. A file
    /// that holds none of the records that its previous file keeps so has lost the save, and is set aside like one that cannot be read.
    /// </summary>
    public const string DigestSuffix = ".sha256";

    /// <summary>
    /// The entry that keeps the id of the account to which the saved records are bound: a file that names another account than its
    /// previous file, or none while it was written by a build that keeps digests, can decipher none of the previous file's records.
    /// </summary>
    public const string AccountKey = "SdkAccount";

    /// <summary>
    /// The entry of the start-up record, which every save keeps with its digest from its first start on and which says whose save the
    /// local one is, this device's or the cloud's. A file that has lost it, entry and digest, while its previous file keeps it, was cut
    /// or overwritten from outside: starting from it, the record begins anew, and any cloud save, however old, wins over the previous
    /// file's tables.
    /// </summary>
    public const string StartRecordKey = "SDKStartUpData0";

    // Values are written as they stand wherever JSON allows it. The saves are base64, whose "+" the default encoder writes as six
    // characters: escaping a value takes a buffer of six characters for each of its own, for a save a large object of 128 to 256 KB,
    // taken afresh by each commit on its thread of its own. In the fifth tower they came to 26 MB a minute, and the large object heap
    // held 28 to 35 MB between full collections, 3 MB of it in use; now 4 MB. The file reads the same, whichever way it was written.
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
    private static ArrayBufferWriter<byte>? _composed;
    private static Utf8JsonWriter? _composedWriter;
    private static SafeFile? _file;
    private static JsonObject? _entries;
    private static string? _previousText;
    private static JsonObject? _previous;
    private static bool _changed;
    private static bool _unreadable;
    private static string? _setAsideAs;
    private static bool _readForMissing;
    private static (Task<Exception?> Task, Action<bool> Written)? _writing;

    // The entries that a commit on another thread makes there, which join the store once they are made: whoever looks at the store
    // first waits for them.
    private static Task<Made>? _making;

    public static SafeFile File => _file ??= new SafeFile(Path.Combine(App.DataFolder, FileName));

    /// <summary>
    /// The store's file was there, and neither it nor its previous copy could be read: in this run, or at an earlier start after which
    /// nothing took their place. The store then starts empty and writes nothing until <see cref="Resume"/>, so that a start that ends
    /// before the player has heard of it finds the damage again.
    /// </summary>
    public static bool Unreadable
    {
        get
        {
            _ = Entries;
            return _unreadable;
        }
    }

    /// <summary>
    /// Where the store's file was set aside as damaged when its previous file was read in its place; null when the file read.
    /// </summary>
    public static string? SetAsideAs
    {
        get
        {
            _ = Entries;
            return _setAsideAs;
        }
    }

    /// <summary>
    /// The store's file was not there while its previous file was, and that was read in its place: what the last write put there is
    /// lost. A write never leaves a previous file without the main one, so it was removed from outside.
    /// </summary>
    public static bool ReadForMissing
    {
        get
        {
            _ = Entries;
            return _readForMissing;
        }
    }

    public static IEnumerable<string> Keys => Entries.Select(entry => entry.Key);

    private static JsonObject Entries
    {
        get
        {
            TakeMade();
            return _entries ??= Load();
        }
    }

    // Parsed only when somebody asks, which is seldom.
    private static JsonObject Previous => _previous ??= (_previousText is { } text ? TryParse(text) : null) ?? [];

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>The stored text; the fallback when the key is absent or holds a number.</summary>
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>
    /// The text that the key held in the file before the last write of an earlier run: a good copy of an entry that has since been
    /// damaged. Null when that file, the key or its text is absent or cannot be read.
    /// </summary>
    public static string? GetPreviousString(string key) =>
        Previous[key] is JsonValue entry && entry.TryGetValue(out string? value) ? value : null;

    public static void SetString(string key, string? value) => Set(key, JsonValue.Create(value ?? ""));

    public static void SetInt(string key, int value) => Set(key, AsReadBack(JsonValue.Create(value)));

    /// <summary>Stores a finite number; anything else is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, AsReadBack(JsonValue.Create(float.IsFinite(value) ? value : 0)));

    public static void Delete(string key) => _changed |= Entries.Remove(key);

    public static void DeleteAll()
    {
        _changed |= Entries.Count > 0;
        Entries.Clear();
    }

    /// <summary>
    /// Lets a store that was found <see cref="Unreadable"/> be written again, as it now stands: its entries came back from another
    /// copy, or the player was told that the save begins anew. The next commit writes it.
    /// </summary>
    public static void Resume()
    {
        if (!Unreadable) return;

        _unreadable = false;
        _changed = true;
    }

    /// <summary>Writes what changed. A failure is reported as a fault, answers false and is tried again by the next commit.</summary>
    public static bool Commit()
    {
        Settle();
        if (!_changed || Unreadable) return true;

        Exception? failure = TryWrite(File, Entries.ToJsonString(Readable));
        _changed = failure is not null;
        return Answer(failure);
    }

    /// <summary>
    /// Writes the store once more, changed or not, after <see cref="Commit"/>: the write keeps the text that it replaces as the
    /// previous file, which then holds what the main file does, so that an entry damaged later is put back from a copy that has it.
    /// </summary>
    public static bool CommitAgain()
    {
        Settle();
        _changed = true;
        return Commit();
    }

    /// <summary>
    /// Writes the store as it stands, changed or not, and leaves no copy of what it held before: the previous file holds the same, and
    /// the files that were set aside as damaged are removed (<see cref="SafeFile.WriteForgetting"/>). This is for a store that the
    /// player has emptied, so it is written even when it was found <see cref="Unreadable"/>.
    /// </summary>
    public static bool CommitForgetting()
    {
        Settle();
        string text = Entries.ToJsonString(Readable);
        _unreadable = false;
        Exception? failure = TryWrite(File, text, forgetting: true);
        _changed = failure is not null;
        if (failure is null) (_previousText, _previous) = (text, null);
        return Answer(failure);
    }

    /// <summary>
    /// Like <see cref="Commit"/>, but the file is written on another thread, since waiting for the disk may take longer than a frame.
    /// What is written is what the store holds now. The answer comes to <paramref name="written"/> on the main thread, in a later frame
    /// or at the next commit, whichever is first; a failure is reported and tried again by the next commit as before.
    /// </summary>
    public static void CommitSoon(Action<bool> written) => CommitSoon(null, written);

    /// <summary>
    /// Like <see cref="CommitSoon(Action{bool})"/>, with entries that <paramref name="make"/> makes on the other thread, where the text is
    /// put together too: the file holds the store as it is now with those entries in it. Until they are made, whoever reads or changes
    /// the store waits for them, so that nothing is read before them or overwritten by them. When <paramref name="make"/> throws,
    /// nothing is written or stored, and the answer is false.
    /// </summary>
    public static void CommitSoon(Func<IEnumerable<KeyValuePair<string, string>>>? make, Action<bool> written)
    {
        Settle();
        if (make is null && (!_changed || Unreadable))
        {
            written(true);
            return;
        }

        make ??= static () => [];
        if (Unreadable)
        {
            Exception? failure = TryMake(make, out KeyValuePair<string, string>[] entries);
            foreach ((string key, string value) in entries) SetString(key, value);
            written(Answer(failure));
            return;
        }

        // Only references to what the store holds now: the values are never changed, only replaced, and nobody replaces them
        // before the new entries are made.
        KeyValuePair<string, JsonNode?>[] held = [.. Entries];
        bool changed = _changed;
        SafeFile file = File;
        _changed = false;

        var making = new TaskCompletionSource<Made>(TaskCreationOptions.RunContinuationsAsynchronously);
        _making = making.Task;

        // A thread of its own, since a pool that is busy with other work may take its time to start one.
        BackgroundWork.Begin();
        Task<Exception?> writing = Task.Factory.StartNew(
            () =>
            {
                Exception? failure = TryMake(make, out KeyValuePair<string, string>[] entries);
                ReadOnlyMemory<byte>? text = null;
                try
                {
                    if (failure is null && (changed || entries.Length > 0)) text = Compose(held, entries);
                }
                catch (Exception error)
                {
                    failure = error;
                }
                finally
                {
                    // The game thread may be waiting for them.
                    making.SetResult(new Made(entries));
                }

                return failure ?? (text is { } composed ? TryWrite(file, composed) : null);
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        writing.ContinueWith(
            static _ =>
            {
                FrameLoop.Post(Settle);
                BackgroundWork.End();
            },
            TaskContinuationOptions.ExecuteSynchronously);
        _writing = (writing, written);
    }

    /// <summary>Waits for a write that <see cref="CommitSoon"/> started, and passes on its answer; nothing when none is under way.</summary>
    public static void Settle()
    {
        TakeMade();
        if (_writing is not { } writing) return;

        _writing = null;
        Exception? failure = writing.Task.GetAwaiter().GetResult();
        _changed |= failure is not null;
        writing.Written(Answer(failure));
    }

    // Puts what another thread made into the store, once it is made.
    private static void TakeMade()
    {
        if (_making is not { } making) return;

        _making = null;
        JsonObject entries = _entries!;
        foreach ((string key, string value) in making.GetAwaiter().GetResult().Entries) entries[key] = JsonValue.Create(value);
    }

    private static Exception? TryMake(Func<IEnumerable<KeyValuePair<string, string>>> make, out KeyValuePair<string, string>[] entries)
    {
        try
        {
            entries = [.. make()];
            return null;
        }
        catch (Exception error)
        {
            entries = [];
            return error;
        }
    }

    // The store's text with the new entries in it, each where the store holds it or else after the rest, as the store will hold them,
    // in UTF-8 as the file takes it. It only reads the store's nodes, whose values are never changed, so that this may run on any
    // thread. The text goes into a buffer kept from one write to the next, which only one write at a time uses: put together as a
    // string from a copy of the store and turned into bytes, each autosave made some four times the file's size in garbage.
    private static ReadOnlyMemory<byte> Compose(KeyValuePair<string, JsonNode?>[] held, KeyValuePair<string, string>[] made)
    {
        Dictionary<string, string> news = [];
        foreach ((string key, string value) in made) news[key] = value;

        ArrayBufferWriter<byte> composed = _composed ??= new();
        Utf8JsonWriter writer = _composedWriter ??= new(composed, new JsonWriterOptions { Indented = true, Encoder = Readable.Encoder });
        composed.ResetWrittenCount();
        writer.Reset(composed);
        writer.WriteStartObject();
        foreach ((string key, JsonNode? value) in held)
        {
            writer.WritePropertyName(key);
            if (news.Remove(key, out string? text)) writer.WriteStringValue(text);
            else if (value is null) writer.WriteNullValue();
            else value.WriteTo(writer, Readable);
        }

        foreach ((string key, _) in made)
        {
            if (news.Remove(key, out string? value)) writer.WriteString(key, value);
        }

        writer.WriteEndObject();
        writer.Flush();
        return composed.WrittenMemory;
    }

    private static Exception? TryWrite(SafeFile file, ReadOnlyMemory<byte> text)
    {
        try
        {
            file.Write(text.Span);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    // Only the file is touched, so that this may run on any thread.
    private static Exception? TryWrite(SafeFile file, string text, bool forgetting = false)
    {
        try
        {
            if (forgetting) file.WriteForgetting(text);
            else file.Write(text);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    private static bool Answer(Exception? failure)
    {
        if (failure is null) return true;
        if (failure is not (IOException or UnauthorizedAccessException))
        {
            Faults.Report(failure);
            return false;
        }

        Faults.Report(new IOException($"The game could not be saved to {File.Path}: {failure.Message}", failure));
        return false;
    }

    // The file that the store's first write will replace is read with it, since a commit in this run would put the same entries there.
    // A file that reads but has lost every saved record that its previous file holds, or the start-up record, as one emptied or cut
    // or overwritten from outside, is set aside for the previous file as a file cut short is: starting from it, the first writes would
    // put it in place of the only copy.
    private static JsonObject Load()
    {
        bool missing = !System.IO.File.Exists(File.Path);
        bool held = !missing || System.IO.File.Exists(File.PreviousPath);
        string? previousText = ReadPrevious();
        JsonObject? previous = previousText is not null ? TryParse(previousText) : null;
        string[] saved = previous is not null ? SavedKeys(previous) : [];
        string? account = previous?[AccountKey] is JsonValue kept && kept.TryGetValue(out string? id) ? id : null;
        int asideBefore = File.SetAside.Count;
        JsonObject? read = File.Read(text =>
            Parse(text) is { } entries && Holds(entries, saved) && KeepsRecord(entries, saved) && GivesBack(entries, saved, account)
                ? entries
                : null);
        _unreadable = read is null && (held || SetAsideAndNotReplaced());
        _setAsideAs = read is not null && File.SetAside.Count > asideBefore ? File.SetAside[asideBefore] : null;
        _readForMissing = read is not null && missing;
        _previousText = System.IO.File.Exists(File.PreviousPath) ? previousText : null;
        return read ?? [];
    }

    private static string? ReadPrevious()
    {
        try
        {
            return System.IO.File.Exists(File.PreviousPath) ? System.IO.File.ReadAllText(File.PreviousPath) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The keys of the saved records that a store keeps with a digest.
    private static string[] SavedKeys(JsonObject entries) =>
    [
        .. entries.Select(entry => entry.Key).Where(key => key.EndsWith(DigestSuffix, StringComparison.Ordinal))
            .Select(key => key[..^DigestSuffix.Length]),
    ];

    // Whether a store holds any of the saved records, with or without its digest (as a save of a build from before the digests does).
    private static bool Holds(JsonObject entries, string[] saved) =>
        saved.Length == 0 || saved.Any(key => entries.ContainsKey(key) || entries.ContainsKey(key + DigestSuffix));

    // Whether a store keeps the start-up record, when its previous file keeps it with a digest.
    private static bool KeepsRecord(JsonObject entries, string[] saved) =>
        !saved.Contains(StartRecordKey) || entries.ContainsKey(StartRecordKey) || entries.ContainsKey(StartRecordKey + DigestSuffix);

    // Whether a store that holds some of the saved records can give them back as its previous file holds them. Bound to another
    // account, or to none while it keeps digests as only a build with accounts does, it deciphers none of them, and the first
    // login would bind the previous file's records to an account they were never written for. A store without digests is a save
    // from before them, read as it is with the account it was bound to, unless a record in it is no base64 text, as no build's is.
    private static bool GivesBack(JsonObject entries, string[] saved, string? account)
    {
        string? named = entries[AccountKey] is JsonValue value && value.TryGetValue(out string? id) ? id : null;
        if (account is not null && named is not null) return named == account;

        bool digests = entries.Any(entry => entry.Key.EndsWith(DigestSuffix, StringComparison.Ordinal));
        if (digests) return account is null;

        return saved.Where(entries.ContainsKey).All(key => entries[key] is JsonValue record && record.TryGetValue(out string? text)
            && Convert.TryFromBase64String(text, new byte[text.Length], out _));
    }

    // Neither file is there, and what stood there was set aside as damaged.
    private static bool SetAsideAndNotReplaced()
    {
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(File.Path))!;
        string name = System.IO.Path.GetFileName(File.Path);
        try
        {
            return Directory.EnumerateFiles(folder, $"{name}*.damaged-*").Any();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static JsonObject? TryParse(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonObject? Parse(string text) =>
        JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject;

    // A number converts between int and float in the same way before and after a restart.
    private static JsonNode AsReadBack(JsonValue number) => JsonNode.Parse(number.ToJsonString())!;

    private static T Get<T>(string key, T fallback) =>
        Entries[key] is JsonValue entry && entry.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Entries[key], value)) return;

        Entries[key] = value;
        _changed = true;
    }

    private sealed record Made(KeyValuePair<string, string>[] Entries);
}
