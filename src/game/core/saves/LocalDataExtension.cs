namespace Wexo.Game;

/// <summary>
/// Loads the player's tables. The first that fails opens a dialog which leads to a restart from the cloud save or, once the cloud has
/// proved empty or unreadable, to a new game.
/// </summary>
public static class LocalDataExtension
{
    public const uint NoBackupText = 900140;
    public const uint StartOverText = 900141;
    public const uint UnreadableBackupText = 900142;

    private const string RetryTimesKey = "eRetryTimes";
    private const int RetryLimit = 3;

    private static bool _firstTime;

    /// <summary>A table failed to load in this run.</summary>
    public static bool LoadFail { get; set; }

    public static T? GetData<T>(uint playerID)
        where T : DataTableBase, new()
    {
        var table = DBLiteMgr.GetData<T>(playerID);
        ULogger.Log(0, "sdk：data is {0}", table is null);
        if (table is null && !_firstTime) OnFirstFailure(GamePlayer.MainPlayer.SDKStartUpModel);
        return table;
    }

    private static void OnFirstFailure(SDKStartUpModel startUp)
    {
        LoadFail = true;
        _firstTime = true;
        startUp.SetAccountError();
        if (DBLiteMgr.GetInt(RetryTimesKey, 0) == 0) DBLiteMgr.SetInt(RetryTimesKey, 1);

        if (startUp.FoundNoCloudSave || startUp.FoundUnreadableCloudSave)
        {
            var content = startUp.FoundNoCloudSave ? NoBackupText : UnreadableBackupText;
            StartUpDialog.Show(LanguageUtility.ToWords(content), QuitToStartOver, StartOverText);
            return;
        }

        var mayRetry = DBLiteMgr.GetInt(RetryTimesKey, 0) < RetryLimit;
        StartUpDialog.Show(onClick: mayRetry ? () => QuitForCloudSave(startUp) : null);
    }

    private static void QuitToStartOver()
    {
        DBLiteMgr.SetAside(GamePlayer.MainPlayerID);
        NativeMgr.Exit(true);
    }

    private static void QuitForCloudSave(SDKStartUpModel startUp)
    {
        UIManager.LockInput(true);
        startUp.ForceUseRemoteData();
        NativeMgr.Exit(true);
    }
}
