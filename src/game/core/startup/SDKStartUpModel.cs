using System.Globalization;
using System.Text.Json.Nodes;

namespace Wexo.Game;

/// <summary>The account, and the versions of the local and the cloud save. The main player keeps it after start-up.</summary>
public sealed class SDKStartUpModel
{
    private const uint RecordOwner = 0;
    private const long TakeCloudPriority = -1;

    /// <summary>The store's entry for the versions that were sent to the cloud and never confirmed, with blanks between them.</summary>
    private const string UnconfirmedKey = "UnconfirmedUploads";

    /// <summary>Marks a record that replaced a damaged one, until the local save has been compared with the cloud's.</summary>
    private const long UnknownPriority = long.MaxValue;

    /// <summary>
    /// The store's entry that names the cloud save that the player chose to load, by its version, while the record asks for
    /// it. A request of an older build has none, and takes whatever cloud save the next start finds.
    /// </summary>
    private const string ChosenKey = "ChosenCloudSave";

    /// <summary>
    /// The store's entry that holds what the player is to hear of a chosen load's end, the text and the time of the cloud save, from
    /// the commit that ends the request until the notice has been shown: a start closed in between tells it at the next one.
    /// </summary>
    private const string ChoiceEndedKey = "ChosenCloudOutcome";

    /// <summary>
    /// The store's entry that holds the notices of a start about a save that came back from another copy, each a text and what it
    /// names, until the player has closed their box: a start killed or closed before that tells them at the next one.
    /// </summary>
    private const string UntoldKey = "UntoldStartNotices";

    /// <summary>The notices that <see cref="UntoldKey"/> may hold; another text in it is left out.</summary>
    private static readonly HashSet<uint> KeptNotices =
    [
        LocalDataExtension.TakenFromCloudText, LocalDataExtension.WholeFromCloudText, LocalDataExtension.FileFromPreviousText,
        LocalDataExtension.TakenFromPreviousText, LocalDataExtension.MissingFromPreviousText,
        LocalDataExtension.MissingAndTakenFromPreviousText, LocalDataExtension.MissingFileText, LocalDataExtension.FileFromCloudText,
        LocalDataExtension.MissingFileFromCloudText, LocalDataExtension.MissingFromCloudText,
    ];

    /// <summary>
    /// The notices of <see cref="KeptNotices"/> whose first part names a file of the save folder. The store keeps that file by its
    /// name in the folder, so that a folder copied or moved elsewhere names its own file; an entry of an older build keeps the whole
    /// path, which is told as it stands.
    /// </summary>
    private static readonly HashSet<uint> NamingAFile =
    [
        LocalDataExtension.FileFromPreviousText, LocalDataExtension.TakenFromPreviousText, LocalDataExtension.MissingFromPreviousText,
        LocalDataExtension.MissingAndTakenFromPreviousText, LocalDataExtension.MissingFileText, LocalDataExtension.FileFromCloudText,
        LocalDataExtension.MissingFileFromCloudText,
    ];

    private RemoteMsg? _cloudSave;
    private Dictionary<string, string>? _cloudEntries;

    public SDKStartUpData SDKStartUpData { get; } = DBLiteMgr.GetDataNormal<SDKStartUpData>(RecordOwner) ?? ReplaceDamagedRecord();

    public long RemoteGameVersion { get; private set; }

    public long RemoteDataVersion { get; private set; }

    public long RemoteDataPriority { get; private set; }

    public long RemoteDataTime { get; private set; }

    /// <summary>The cloud has taken an upload, timed or asked for, and the remote versions and time now name it.</summary>
    public event Action? UploadConfirmed;

    /// <summary>The cloud held no save for this user.</summary>
    public bool NewUser { get; private set; }

    public string UserID { get; private set; } = "";

    /// <summary>False once a table failed to load.</summary>
    public bool AccountNormal { get; private set; } = true;

    /// <summary>The entries of the cloud save that this start found; null when there is none or it cannot be read.</summary>
    internal Dictionary<string, string>? CloudEntries
    {
        get
        {
            if (_cloudSave is { } save) (_cloudEntries, _cloudSave) = (RemoteDataMgr.TryReadRemoteData(save.data, out _), null);
            return _cloudEntries;
        }
    }

    private static string[] UnconfirmedUploads
    {
        get => Prefs.GetString(UnconfirmedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(UnconfirmedKey, string.Join(' ', value));
    }

    public void SetUserID(string userID) => UserID = userID;

    public void SetIsNewUser() => NewUser = true;

    public void SetAccountError() => AccountNormal = false;

    public void SetFigureAnimation(bool open) => SDKStartUpData.SetFigureAnimation(open);

    public void SetLoginPlatform(int pid)
    {
        SDKStartUpData.loginPlaform = pid;
        SDKStartUpData.SaveDataNormal();
    }

    /// <summary>
    /// Makes the next start take the cloud save last read or written, the one that the player was shown. Both files of the store keep
    /// the request, so that it outlives the loss of one.
    /// </summary>
    public void ForceUseRemoteData()
    {
        Prefs.SetString(ChosenKey, NameOfCloudSave);
        SetLocalVersion(SDKStartUpData.gameVersion, TakeCloudPriority);
        DBLiteMgr.SavePaid();
    }

    /// <summary>The player chose to load a cloud save that no start has put in play yet.</summary>
    internal bool LoadChosen => SDKStartUpData.dataPriority == TakeCloudPriority;

    /// <summary>
    /// What the player is to hear of the chosen load that this start ends, or nothing where the chosen save is in play: kept in the
    /// store until it has been told, written by the commit that ends the request. It takes the place of one that an earlier start
    /// kept, whose request has come back since.
    /// </summary>
    internal static void KeepChoiceEnded(uint? text, long cloudTime)
    {
        if (text is { } told) Prefs.SetString(ChoiceEndedKey, string.Create(CultureInfo.InvariantCulture, $"{told} {cloudTime}"));
        else Prefs.Delete(ChoiceEndedKey);
    }

    /// <summary>
    /// What the player has still to hear of the end of a chosen load, with the time of the cloud save that it names: one of the two
    /// notices that <see cref="KeepChoiceEnded"/> keeps, or nothing.
    /// </summary>
    internal static (uint Text, long CloudTime)? ChoiceEnded =>
        Prefs.GetString(ChoiceEndedKey).Split(' ') is [var text, var time]
        && uint.TryParse(text, CultureInfo.InvariantCulture, out var told) && long.TryParse(time, CultureInfo.InvariantCulture, out var at)
        && told is LocalDataExtension.LaterThanChosenText or LocalDataExtension.ChosenCloudUnreadText
            ? (told, at) : null;

    /// <summary>The notices of a save taken from another copy that an earlier start gave and the player has not closed yet.</summary>
    internal static List<(uint Text, object[] Named)> Untold()
    {
        List<(uint, object[])> untold = [];
        if (!Prefs.Has(UntoldKey)) return untold;

        try
        {
            foreach (var notice in JsonNode.Parse(Prefs.GetString(UntoldKey))?.AsArray() ?? [])
            {
                if (notice?.AsArray() is not { Count: > 0 } parts || parts[0]?.GetValue<uint>() is not { } text) continue;
                if (!KeptNotices.Contains(text)) continue;

                untold.Add((text, [.. parts.Skip(1).Select((part, at) => (object)Whole(text, at, part?.GetValue<string>() ?? ""))]));
            }
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            // A damaged entry tells nothing; the save itself is whole.
        }

        return untold;
    }

    /// <summary>
    /// Keeps the notices of a save taken from another copy until the player has closed their box, committed at once when they are new,
    /// since the box shows only once the loading screen has gone.
    /// </summary>
    internal static void KeepUntold(IReadOnlyCollection<(uint Text, object[] Named)> notices)
    {
        string? kept = Prefs.Has(UntoldKey) ? Prefs.GetString(UntoldKey) : null;
        JsonArray list = [.. notices.Select(notice => (JsonNode)new JsonArray(
            [JsonValue.Create(notice.Text), .. notice.Named.Select((part, at) => (JsonNode)JsonValue.Create(InFolder(notice.Text, at, $"{part}")))]))];
        string? text = notices.Count > 0 ? list.ToJsonString() : null;
        if (text == kept) return;

        if (text is null) Prefs.Delete(UntoldKey);
        else Prefs.SetString(UntoldKey, text);
        DBLiteMgr.Save();
    }

    /// <summary>A file of the save folder that a notice names, by its name in the folder; any other part as it stands.</summary>
    private static string InFolder(uint text, int at, string part)
    {
        if (at != 0 || !NamingAFile.Contains(text)) return part;

        string folder = Path.TrimEndingDirectorySeparator(App.DataFolder) + Path.DirectorySeparatorChar;
        return part.Length > folder.Length && part.StartsWith(folder, StringComparison.Ordinal) ? part[folder.Length..] : part;
    }

    /// <summary>The path that a kept notice names, put back in the save folder where the store keeps only the file's name there.</summary>
    private static string Whole(uint text, int at, string part) =>
        at == 0 && NamingAFile.Contains(text) && part.Length > 0 && !Path.IsPathRooted(part) ? Path.Combine(App.DataFolder, part) : part;

    /// <summary>
    /// The player has closed the box of a start's notices, the end of a chosen load among them: both files of the store forget them, so
    /// that neither tells them again.
    /// </summary>
    internal static void NoticesTold()
    {
        bool kept = Prefs.Has(UntoldKey) | Prefs.Has(ChoiceEndedKey);
        if (!kept) return;

        Prefs.Delete(UntoldKey);
        Prefs.Delete(ChoiceEndedKey);
        DBLiteMgr.SavePaid();
    }

    /// <summary>The version text of the next upload: online seconds, upload count and priority.</summary>
    public string GetNewRemoteVersion(int gameVersion, bool addPriority) =>
        string.Create(CultureInfo.InvariantCulture, $"{gameVersion}.{RemoteDataVersion + 1}.{RemoteDataPriority + (addPriority ? 1 : 0)}");

    /// <summary>Takes in a version text; one that is not three integers changes nothing.</summary>
    public void ReadRemoteData(string? dataVersion, long dataTime, bool saveToLocal)
    {
        if (ParseVersion(dataVersion) is not { } parts) return;

        var (game, data, priority) = parts;
        (RemoteGameVersion, RemoteDataVersion, RemoteDataPriority, RemoteDataTime) = (game, data, priority, dataTime);
        if (saveToLocal) SetLocalVersion(game, priority);
    }

    /// <summary>Names the next upload. The cloud may store it without its answer ever arriving, so the name is kept until then.</summary>
    internal string BeginUpload(int gameVersion)
    {
        var version = GetNewRemoteVersion(gameVersion, addPriority: false);
        UnconfirmedUploads = [.. UnconfirmedUploads, version];
        return version;
    }

    internal void ConfirmUpload(string version, long dataTime)
    {
        UnconfirmedUploads = [.. UnconfirmedUploads.Except([version])];
        ReadRemoteData(version, dataTime, saveToLocal: true);
        UploadConfirmed?.Invoke();
    }

    /// <summary>A cloud save that this device sent counts as confirmed, or it would win over everything played since.</summary>
    internal void SettleUploads(RemoteMsg save)
    {
        var isOurs = UnconfirmedUploads.Contains(save.ver) && SDKStartUpData.dataPriority is not (TakeCloudPriority or UnknownPriority);
        UnconfirmedUploads = [];
        ReadRemoteData(save.ver, save.time, saveToLocal: isOurs);
    }

    /// <summary>
    /// This device holds no record of which save it played, or none of the player's tables: its store was lost or could not be read,
    /// so a cloud save that wins brings the whole save back.
    /// </summary>
    internal bool LocalSaveUnknown => SDKStartUpData.dataPriority == UnknownPriority || !HoldsPlay();

    private static bool HoldsPlay() =>
        DBLiteMgr.GetData<LifeCycleData>(GamePlayer.MainPlayerID) is { } played && DBLiteMgr.HasValue(played.TableKey);

    /// <summary>
    /// Whether the cloud save that was last read should replace the local one. Where the player chose to load one, that one does, or
    /// one uploaded after it, as it would without the request; an older one that stood in for it, its file damaged or lost, would undo
    /// what was bought since.
    /// </summary>
    internal bool RemoteWins()
    {
        if (LoadChosen) return !Prefs.Has(ChosenKey) || NameOfCloudSave == Prefs.GetString(ChosenKey) || LaterThanChosen;

        if (SDKStartUpData.dataPriority == UnknownPriority)
        {
            var played = DBLiteMgr.GetData<LifeCycleData>(GamePlayer.MainPlayerID);
            return played is null || !DBLiteMgr.HasValue(played.TableKey) || RemoteGameVersion > played.OnlineTime;
        }

        return (RemoteDataPriority, RemoteGameVersion).CompareTo((SDKStartUpData.dataPriority, SDKStartUpData.gameVersion)) > 0;
    }

    /// <summary>Keeps the cloud save that this start found, from which a damaged table may be put back.</summary>
    internal void KeepCloudSave(RemoteMsg save) => _cloudSave = save;

    /// <summary>
    /// Play goes on with the local tables, so an unmet wish for the cloud save must not outlive this start. A cloud save uploaded after
    /// the chosen one, that could not be read now, is not counted as seen: a later start takes it as it would have without the request.
    /// </summary>
    internal void KeepLocalSave()
    {
        if (SDKStartUpData.dataPriority is not (TakeCloudPriority or UnknownPriority)) return;

        var seen = LoadChosen && LaterThanChosen ? SDKStartUpData.gameVersion : Math.Max(SDKStartUpData.gameVersion, RemoteGameVersion);
        SetLocalVersion(seen, RemoteDataPriority);
    }

    /// <summary>
    /// The cloud save that was last read came after the one that the player chose to load, by priority, then time played, then the
    /// count of uploads: another device uploaded it before this start.
    /// </summary>
    internal bool LaterThanChosen =>
        Prefs.Has(ChosenKey) && ParseVersion(Prefs.GetString(ChosenKey)) is { } chosen
        && (RemoteDataPriority, RemoteGameVersion, RemoteDataVersion).CompareTo((chosen.Priority, chosen.Game, chosen.Data)) > 0;

    /// <summary>
    /// The whole save was taken from the file before the store's last write: a load that its record asks for is asked for again, as
    /// when that file is read in place of a lost one, since the tables now in play are those that the player chose to leave.
    /// </summary>
    internal void TakeChoiceOfPrevious()
    {
        if (ChoiceOfPrevious() is not { } previous) return;

        SDKStartUpData.gameVersion = previous.gameVersion;
        SDKStartUpData.dataPriority = TakeCloudPriority;
        SDKStartUpData.SaveDataNormal();
    }

    private string NameOfCloudSave =>
        string.Create(CultureInfo.InvariantCulture, $"{RemoteGameVersion}.{RemoteDataVersion}.{RemoteDataPriority}");

    // The previous file's record when it asks for a cloud save, with the name of the chosen one put back beside it.
    private static SDKStartUpData? ChoiceOfPrevious()
    {
        if (DBLiteMgr.GetPreviousNormal<SDKStartUpData>(RecordOwner) is not { dataPriority: TakeCloudPriority } previous) return null;

        if (Prefs.GetPreviousString(ChosenKey) is { } chosen) Prefs.SetString(ChosenKey, chosen);
        else Prefs.Delete(ChosenKey);
        return previous;
    }

    private static (long Game, long Data, long Priority)? ParseVersion(string? version) =>
        version?.Split('.').Select(ParsePart).ToArray() is [{ } game, { } data, { } priority] ? (game, data, priority) : null;

    private static long? ParsePart(string part) => long.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : null;

    // A load that the player chose, and that the file before the last write still asks for, outlives the damage to the record.
    private static SDKStartUpData ReplaceDamagedRecord()
    {
        if (ChoiceOfPrevious() is { } chosen) return chosen;

        var record = DBLiteMgr.Create<SDKStartUpData>(RecordOwner);
        record.dataPriority = UnknownPriority;
        return record;
    }

    private void SetLocalVersion(long gameVersion, long priority)
    {
        SDKStartUpData.gameVersion = gameVersion;
        SDKStartUpData.dataPriority = priority;
        if (priority != TakeCloudPriority) Prefs.Delete(ChosenKey);
        SDKStartUpData.SaveDataNormal();
        DBLiteMgr.Save();
    }
}
