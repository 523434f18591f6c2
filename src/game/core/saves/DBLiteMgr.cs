namespace Wexo.Game;

/// <summary>
/// The local save: one entry of the preference store for each table, with a digest beside it. Marked tables are always written and
/// committed together, so a crash never parts a payment from its goods. Main thread only.
/// </summary>
public static partial class DBLiteMgr
{
    private const float FirstDelay = 0.3f;
    private const float RepeatDelay = 1;

    /// <summary>Real seconds after the first unsaved mark by which it is written, however many marks follow.</summary>
    private const float LongestDelay = 5;

    private static readonly List<DataTableBase> _pendingTables = new(32);
    private static float _unsavedFor;

    /// <summary>How many grants under way hold the flushes back; see <see cref="InOneCommit"/>.</summary>
    private static int _holding;

    /// <summary>A flush was asked for while they were held.</summary>
    private static bool _flushHeld;

    static DBLiteMgr()
    {
        var adaptor = GlobalAdaptor.Instance.monoAdaptor;
        adaptor.update += _ => OnUpdate();
        adaptor.onDisable += _ => Save();
        adaptor.onDestroy += _ => Save();
        adaptor.onApplicationPause += paused =>
        {
            if (paused) Save();
        };

        // An earlier listener of the adaptor may throw, and a later one may still change a table.
        App.Closed += Save;
    }

    /// <summary>Raised by each flush before it writes.</summary>
    public static event Action? OnDBSave;

    /// <summary>All data was deleted; nothing is written for the rest of the run.</summary>
    public static bool isDelete { get; private set; }

    /// <summary>Marks a table as changed.</summary>
    public static void SetData(DataTableBase data)
    {
        if (isDelete) return;

        data.TableSaveTimer = data.TableSaveTimer == 0 ? FirstDelay : RepeatDelay;
        if (!_pendingTables.Contains(data)) _pendingTables.Add(data);
    }

    /// <summary>Puts a table into the store at once, not enciphered and without a commit.</summary>
    public static void SetDataNoraml(DataTableBase data)
    {
        if (!isDelete && HasKey(data)) Store(data.TableKey, JsonExtensions.ToProtobufString(data));
    }

    public static void InitAndSetData(uint playerId, DataTableBase data)
    {
        Attach(playerId, data);
        SetData(data);
    }

    public static void OnUpdate()
    {
        if (_pendingTables.Count == 0) return;

        _unsavedFor += Clock.RealDelta;
        var due = _unsavedFor >= LongestDelay;
        foreach (var table in _pendingTables)
        {
            table.TableSaveTimer -= Clock.RealDelta;
            due |= table.TableSaveTimer <= 0;
        }

        if (due) WritePendingSoon();
    }

    /// <summary>The flush: writes every marked table and commits the store.</summary>
    public static void Save()
    {
        if (isDelete)
        {
            Prefs.DeleteAll();
            return;
        }

        if (_holding > 0)
        {
            _flushHeld = true;
            return;
        }

        Faults.Guard(OnDBSave);
        WritePending();
    }

    /// <summary>
    /// The flush for a frame that should not wait for the disk: every marked table is taken as it stands now, and the store is committed
    /// on another thread, as the autosave does. A flush held by a grant under way, or a store deleted, goes as <see cref="Save"/> does.
    /// </summary>
    public static void SaveSoon()
    {
        if (isDelete || _holding > 0) Save();
        else if (_pendingTables.Count > 0) WritePendingSoon();
    }

    /// <summary>
    /// The flush after a payment's goods, a gift code's or a mail's gifts or an advert's reward were granted: the store is written
    /// twice, so that the main file and the previous one both hold them, and a table damaged later is put back with them.
    /// </summary>
    public static void SavePaid()
    {
        Save();
        if (!isDelete && _pendingTables.Count == 0) SaveTrouble.Note(Prefs.CommitAgain());
    }

    /// <summary>
    /// Runs a grant whose goods span several tables, and flushes once at its end if any part of it asked to: a crash keeps all of
    /// them or none, never a part of a pack with the mark that it was delivered. A grant that throws leaves its tables marked.
    /// </summary>
    public static void InOneCommit(Action grant)
    {
        _holding++;
        bool done = false;
        try
        {
            grant();
            done = true;
        }
        finally
        {
            _holding--;
            if (_holding == 0)
            {
                bool flush = _flushHeld && done;
                _flushHeld = false;
                if (flush) Save();
            }
        }
    }

    /// <summary>
    /// Deletes everything in the store, and keeps it empty for the rest of the run. No copy of the save stays in the folder: neither
    /// the store's previous file nor the copies of damaged files set aside at earlier starts.
    /// </summary>
    public static void ClearAll()
    {
        isDelete = true;
        SetPendingTimers(0);
        _pendingTables.Clear();
        Prefs.DeleteAll();
        Prefs.CommitForgetting();
    }

    private static void WritePending()
    {
        // An autosave's write still under way answers first: when it failed, its tables are marked again and stored here with the rest.
        Prefs.Settle();
        _unsavedFor = 0;
        var written = TryStorePending() && Prefs.Commit();
        SetPendingTimers(written ? 0 : LongestDelay);
        if (written) _pendingTables.Clear();
        SaveTrouble.Note(written);
    }

    // As WritePending, but the frame only takes each table's encoding, as the tables stand in this frame: enciphering them, putting the
    // store's text together and writing it are done on another thread, so that the frame waits neither for them nor for the disk.
    // The tables count as written meanwhile; a failure marks them again, as a failed write leaves them marked.
    private static void WritePendingSoon()
    {
        _unsavedFor = 0;
        if (TrySnapshotPending() is not { } snapshot)
        {
            SetPendingTimers(LongestDelay);
            SaveTrouble.Note(false);
            return;
        }

        var writing = _pendingTables.ToArray();
        SetPendingTimers(0);
        _pendingTables.Clear();
        Prefs.CommitSoon(() => StoredEntries(snapshot), written =>
        {
            // After the player deleted everything, a failed write's tables stay deleted.
            if (!written && !isDelete)
            {
                foreach (var table in writing)
                {
                    if (!_pendingTables.Contains(table)) _pendingTables.Add(table);
                }

                SetPendingTimers(LongestDelay);
            }

            SaveTrouble.Note(written);
        });
    }

    // All are encoded before any is stored, since anybody may commit the store.
    private static bool TryStorePending()
    {
        try
        {
            var entries = _pendingTables.Where(HasKey).Select(table => (table.TableKey, Text: Encode(table))).ToList();
            foreach (var (key, text) in entries) Store(key, text);
            return true;
        }
        catch (Exception error)
        {
            Faults.Report(error);
            return false;
        }
    }

    private static List<(string Key, byte[] Record)>? TrySnapshotPending()
    {
        try
        {
            return [.. _pendingTables.Where(HasKey).Select(table => (table.TableKey, Snapshot(table)))];
        }
        catch (Exception error)
        {
            Faults.Report(error);
            return null;
        }
    }

    // The stored entries of the tables' records, each with its digest. Safe on any thread.
    private static IEnumerable<KeyValuePair<string, string>> StoredEntries(List<(string Key, byte[] Record)> snapshot)
    {
        foreach (var (key, record) in snapshot)
        {
            var text = DataEncryExtension.EncryData(record);
            yield return new(key, text);
            yield return new(GetDigestKey(key), Digest(key, text));
        }
    }

    private static string Encode(DataTableBase table) => DataEncryExtension.EncryData(Snapshot(table));

    private static byte[] Snapshot(DataTableBase table)
    {
        ULogger.Log(0, "保存数据:{0}", table.GetType());
        return JsonExtensions.ToProtobuf(table);
    }

    private static void SetPendingTimers(float seconds)
    {
        foreach (var table in _pendingTables) table.TableSaveTimer = seconds;
    }

    private static bool HasKey(DataTableBase table)
    {
        if (table.TableKey.Length == 0) ULogger.Error(0, "数据key为空：{0}", table);
        return table.TableKey.Length > 0;
    }
}
