namespace Wexo.Game;

/// <summary>
/// Loads the player's tables. A damaged entry is put back from the file that the store's last write replaced, or else from the cloud
/// save. Only a table that no copy holds stops the start, with a dialog that sets such tables aside, so that they start anew while
/// every other table stays. A save that a later build wrote is refused as it is.
/// </summary>
public static class LocalDataExtension
{
    public const uint NoCloudSaveText = 900140;
    public const uint NoGoodCopyText = 900142;
    public const uint LaterSaveText = 900143;
    public const uint TakenFromCloudText = 900144;
    public const uint WholeFromCloudText = 900145;
    public const uint StoreUnreadableText = 900146;
    public const uint FileFromPreviousText = 900147;
    public const uint TakenFromPreviousText = 900148;
    public const uint MissingFromPreviousText = 900149;
    public const uint MissingAndTakenFromPreviousText = 900141;
    public const uint MissingFileText = 900139;
    public const uint FileFromCloudText = 900138;
    public const uint MissingFileFromCloudText = 900137;
    public const uint ChosenCloudUnreadText = 900136;
    public const uint MissingFromCloudText = 900135;
    public const uint LaterThanChosenText = 900134;
    public const uint LaterThanNamedText = 900133;
    public const uint QuitText = 900131;

    private static readonly List<string> _unreadable = [];
    private static bool _later;
    private static bool _firstTime;

    /// <summary>A table failed to load in this run.</summary>
    public static bool LoadFail { get; set; }

    /// <summary>A damaged table of this run, or the whole save it was in, came back from the cloud save.</summary>
    public static bool TookFromCloud { get; private set; }

    // What came back from the cloud save stood in the store and could not be read, or nothing tells whether it was only missing.
    private static bool _unreadFromCloud;

    /// <summary>What the player is told of the tables that came back from the cloud save: damaged, or only missing.</summary>
    public static uint? FromCloudText => !TookFromCloud ? null : _unreadFromCloud ? TakenFromCloudText : MissingFromCloudText;

    /// <summary>
    /// A damaged table of this run was put back from the file that the store's last write replaced, and what stood in its entry was
    /// kept aside in the store.
    /// </summary>
    public static bool KeptDamaged { get; private set; }

    /// <summary>A table of this run whose entry had gone from the store was put back from that file: nothing was there to keep.</summary>
    public static bool RestoredMissing { get; private set; }

    /// <summary>What the player is told of the tables put back from the previous file: what happened to them, and where.</summary>
    public static uint? FromPreviousText => (KeptDamaged, RestoredMissing) switch
    {
        (true, true) => MissingAndTakenFromPreviousText,
        (true, false) => TakenFromPreviousText,
        (false, true) => MissingFromPreviousText,
        _ => null,
    };

    /// <summary>
    /// Where a damaged or lost table has a good copy in the previous file, brings every table back from that file, so that the save
    /// is one that existed. False when none needs it or that file does not read whole.
    /// </summary>
    public static bool TakeWholePrevious(uint playerID)
    {
        if (!DBLiteMgr.PreviousMends(playerID) || DBLiteMgr.TakeWholePreviousSave(playerID) is not var (kept, missing)) return false;

        ULogger.Log(0, "Every table was put back from the previous file");
        KeptDamaged |= kept;
        RestoredMissing |= missing;
        return true;
    }

    /// <summary>
    /// The cloud save has replaced every table after some came back from the previous file, or for a part that only it held
    /// (<paramref name="mended"/>): those are no longer in play, and what the player is told is that a damaged or lost part led to
    /// the cloud save.
    /// </summary>
    public static void ReplacedByCloudSave(bool mended)
    {
        if (FromPreviousText is null && !mended) return;

        // Only a part that the previous file brought back tells whether it was missing; one that only the cloud held does not.
        _unreadFromCloud |= mended || KeptDamaged;
        (KeptDamaged, RestoredMissing, TookFromCloud) = (false, false, true);
    }

    public static T? GetData<T>(uint playerID)
        where T : DataTableBase, new()
    {
        var startUp = GamePlayer.MainPlayer.SDKStartUpModel;
        var (state, table) = DBLiteMgr.Read<T>(playerID);

        // Gone from both files, yet in the older cloud save, or in a store that could not be read at all: the table was lost, not
        // never stored. One that a whole save taken in this run lacks was not stored in it, and starts anew.
        if (state == DBLiteMgr.EntryState.Absent && !DBLiteMgr.TookWholeSave
            && (Prefs.Unreadable || DBLiteMgr.CloudHolds<T>(playerID, startUp.CloudEntries)))
            (state, table) = (DBLiteMgr.EntryState.Damaged, null);
        var stood = Prefs.Has(DBLiteMgr.GetTableKey(playerID, typeof(T)));
        if (state == DBLiteMgr.EntryState.Damaged && DBLiteMgr.Recover<T>(playerID, startUp.CloudEntries) is var (copy, fromCloud))
        {
            ULogger.Log(0, "The damaged {0} was put back from {1}", typeof(T).Name, fromCloud ? "the cloud save" : "the previous file");
            TookFromCloud |= fromCloud;
            _unreadFromCloud |= fromCloud && stood;
            KeptDamaged |= !fromCloud && stood;
            RestoredMissing |= !fromCloud && !stood;
            table = copy;
        }

        ULogger.Log(0, "sdk：data is {0}", table is null);
        if (table is null) Fail(startUp, DBLiteMgr.GetTableKey(playerID, typeof(T)), state);
        return table;
    }

    /// <summary>Once all tables have been tried: the dialog for those that failed, once in a run.</summary>
    public static void ShowFailure()
    {
        // Every table of a store that could not be read came back from the cloud: from now on it is written as it stands.
        if (!LoadFail) Prefs.Resume();
        if (!LoadFail || _firstTime) return;

        _firstTime = true;
        if (_later)
        {
            StartUpDialog.Show(LanguageUtility.ToWords(LaterSaveText), () => NativeMgr.Exit(false), QuitText);
            return;
        }

        if (Prefs.Unreadable)
        {
            StartUpDialog.Show(LanguageUtility.Format(StoreUnreadableText, App.DataFolder), QuitToStartOver);
            return;
        }

        var content = GamePlayer.MainPlayer.SDKStartUpModel.NewUser ? NoCloudSaveText : NoGoodCopyText;
        StartUpDialog.Show(LanguageUtility.ToWords(content), QuitToStartOver);
    }

    private static void Fail(SDKStartUpModel startUp, string key, DBLiteMgr.EntryState state)
    {
        LoadFail = true;
        startUp.SetAccountError();
        if (state == DBLiteMgr.EntryState.Later) _later = true;
        else _unreadable.Add(key);
    }

    // A store that could not be read at all was set aside as its files when it was read; it begins anew once written.
    private static void QuitToStartOver()
    {
        Prefs.Resume();
        DBLiteMgr.SetAside(_unreadable);
        NativeMgr.Exit(true);
    }
}
