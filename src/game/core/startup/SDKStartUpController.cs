namespace Wexo.Game;

/// <summary>Takes the game from the start screen to the game world: SDK, login, cloud save, player, tables and models.</summary>
[Feature(SystemEntry.SystemEntry_SDKStartUp)]
public sealed partial class SDKStartUpController : Controller
{
    private const int LoggedInPercent = 45;
    private const int PlayerReadyPercent = 55;

    private SDKStartUpModel _sdkmodel = null!;
    private bool _isNewInstall;
    private bool _uploadData;
    private LoginPlatform _loginPlatform;
    private bool _broughtBackWhole;
    private bool _cloudInPlay;

    // What the player is told once the loading screen has gone about a save that came back from another copy: the time of a cloud
    // save, after which play is lost, or where the damaged file or entries were kept.
    private static readonly List<(uint Text, object[] Named)> _notices = [];

    private static NativeImpl Sdk => NativeMgr.Current;

    private LoginPlatform StoredPlatform => (LoginPlatform)_sdkmodel.SDKStartUpData.loginPlaform;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _sdkmodel = new SDKStartUpModel();
        OnAcceptPrivacy();
    }

    /// <summary>Loads the texts and tables of the player's channel, then enters the game world.</summary>
    public void SdkInitFinish()
    {
        var channel = (int)ABTestDefine._runtimeAbTestChannel;
        LanguageData.InitGame(channel, _ => TableMgr.LoadScTable(channel, EnterGameWorld));
    }

    private void OnAcceptPrivacy()
    {
        ULogger.Log(0, "sdk：初始化");
        Sdk.onRealNameFinish = RealNameFinish;
        Sdk.Init(() => EngineExtensions.SetPauseGame(true), () => EngineExtensions.SetPauseGame(false), App.SetPaused);
        if (PackageSetting.Instance.Channel != Channel.China) RealNameFinish();
    }

    private void RealNameFinish()
    {
        // A repeated answer must not log in a second time.
        Sdk.onRealNameFinish = null;
        ULogger.Log(0, "sdk：实名认证完成");
        CheckLogin();
    }

    private void CheckServiceStatus()
    {
        ULogger.Log(0, "sdk：服务器状态 {0}", Sdk.serviceStatus);
        if (Sdk.serviceStatus)
        {
            ReadRemoteData();
            return;
        }

        // A platform that gives no reason still has the dialog say that the start failed.
        StartUpDialog.Show(Sdk.information is "" ? null : Sdk.information);
    }

    private void ReadRemoteData()
    {
        ULogger.Log(0, "sdk：读取存档");
        Sdk.GetRemoteData((code, save) =>
        {
            ULogger.Log(0, "sdk：读取存档结果 {0} {1}", code, save?.ver ?? "");
            if (code != LocalCode.SUCCESS)
            {
                ShowLoginFailure();
                return;
            }

            _uploadData = string.IsNullOrEmpty(save?.data);
            if (_uploadData)
            {
                _sdkmodel.SetIsNewUser();
                TakeWholePrevious();
            }
            else
            {
                UpdateLocalData(save!);
            }

            HandleRemoteData();
        });
    }

    private void UpdateLocalData(RemoteMsg save)
    {
        _sdkmodel.KeepCloudSave(save);
        _sdkmodel.SettleUploads(save);
        // A table put back alone beside newer ones would make a save that never existed. One that the previous file holds brings every
        // table back from there, or where that file does not read whole, from the cloud save; so does one that only the cloud holds.
        var id = GamePlayer.MainPlayerID;
        bool mended = DBLiteMgr.PreviousMends(id) && !TakeWholePrevious() && DBLiteMgr.ReadsWhole(_sdkmodel.CloudEntries)
            || DBLiteMgr.OnlyTheCloudMends(id, _sdkmodel.CloudEntries);
        bool wins = _sdkmodel.RemoteWins();
        if (!mended && !wins) return;

        // Read before the record that names the cloud save in play ends the request.
        bool laterThanChosen = wins && _sdkmodel.LoadChosen && _sdkmodel.LaterThanChosen;

        ULogger.Log(0, "sdk：将存档保存到本地");

        // A cloud save newer than the local one loses no play, however much of the local one could not be read.
        var lost = mended && !wins || _sdkmodel.LocalSaveUnknown;
        if (_sdkmodel.CloudEntries is not { } entries) return;
        if (!(mended ? DBLiteMgr.TakeWholeCloudSave(entries) : DBLiteMgr.SaveAllData(entries))) return;

        (_broughtBackWhole, _cloudInPlay) = (lost, true);

        // A cloud save that wins replaces what the previous file brought back, so the player is told of the cloud save in play.
        if (wins) LocalDataExtension.ReplacedByCloudSave(mended);

        ULogger.Log(0, "sdk：将存档保存到本地成功");

        // This commits the tables together with the record that names their version, and so ends a request to load, with what the
        // player is to hear of it.
        if (_sdkmodel.LoadChosen)
            SDKStartUpModel.KeepChoiceEnded(laterThanChosen ? LocalDataExtension.LaterThanChosenText : null, save.time);
        _sdkmodel.ReadRemoteData(save.ver, save.time, saveToLocal: true);
    }

    // The whole save taken from the previous file brings back the load that its record asked for.
    private bool TakeWholePrevious()
    {
        if (!LocalDataExtension.TakeWholePrevious(GamePlayer.MainPlayerID)) return false;

        _sdkmodel.TakeChoiceOfPrevious();
        return true;
    }

    private void HandleRemoteData()
    {
        ULogger.Log(0, "sdk：开始创建玩家");
        var leavesVisitor = !_isNewInstall && StoredPlatform == LoginPlatform.Visitor && _loginPlatform != LoginPlatform.Visitor;
        _sdkmodel.SetLoginPlatform((int)_loginPlatform);
        if (!GamePlayer.CreatMainPlayer(_sdkmodel))
        {
            // The table that failed has opened the dialog which offers the cloud save.
            ULogger.Log(0, "sdk：创建玩家失败");
            return;
        }

        ULogger.Log(0, "sdk：创建玩家成功");

        // The chosen cloud save was not found: play goes on from the local save, which the player meant to leave. The commit that
        // ends the request keeps that for the notice.
        if (_sdkmodel.LoadChosen && !_cloudInPlay)
            SDKStartUpModel.KeepChoiceEnded(LocalDataExtension.ChosenCloudUnreadText, _sdkmodel.RemoteDataTime);
        TakeNotices();
        if (_notices.Count > 0) EventEmitter.Register<LoadingFinishedEvent>(TellTakenFromCopies);
        _sdkmodel.KeepLocalSave();
        if (_uploadData || leavesVisitor) GamePlayer.MainPlayer.ForceUploadLocalData();
        SdkInitFinish();
    }

    private void TakeNotices()
    {
        _notices.Clear();
        string cloudTime = _sdkmodel.RemoteDataTime.ToStringAsDateTime();
        // What an earlier start told and the player never closed, the game killed or closed first, comes before this start's own.
        _notices.AddRange(SDKStartUpModel.Untold());
        TakeNoticesOfCopies(cloudTime);
        // The same damage found again before the box was closed is told once; a copy kept under another name is news, and stays.
        for (int i = _notices.Count - 1; i > 0; i--)
        {
            var notice = _notices[i];
            if (_notices.Take(i).Any(earlier => earlier.Text == notice.Text && SameNames(earlier.Named, notice.Named))) _notices.RemoveAt(i);
        }

        SDKStartUpModel.KeepUntold(_notices);
        TakeNoticeOfChoice();
    }

    // What a notice names is compared as it reads, since the kept ones come back from the store as texts.
    private static bool SameNames(object[] one, object[] other) =>
        one.Select(part => $"{part}").SequenceEqual(other.Select(part => $"{part}"));

    // The end of a chosen load, of this start or of an earlier one that closed before its notice showed.
    private static void TakeNoticeOfChoice()
    {
        if (SDKStartUpModel.ChoiceEnded is not var (text, at)) return;

        if (text == LocalDataExtension.ChosenCloudUnreadText)
        {
            _notices.Add((text, []));
            return;
        }

        // Another device uploaded after the save that the player chose, and that later save is in play. Where a notice above names
        // its time already, this one only adds that it had replaced the chosen one.
        string time = at.ToStringAsDateTime();
        _notices.Add(_notices.Exists(notice => notice.Named.Contains(time)) ? (LocalDataExtension.LaterThanNamedText, []) : (text, [time]));
    }

    private void TakeNoticesOfCopies(string cloudTime)
    {
        // The previous file read in place of a damaged or removed one is no longer in play once the cloud save has replaced its
        // tables: the one notice tells of that file and of the cloud save that the game went on from.
        if (_cloudInPlay && Prefs.SetAsideAs is { } damaged)
        {
            _notices.Add((LocalDataExtension.FileFromCloudText, [damaged, cloudTime]));
            return;
        }

        if (_cloudInPlay && Prefs.ReadForMissing)
        {
            _notices.Add((LocalDataExtension.MissingFileFromCloudText, [Prefs.File.Path, cloudTime]));
            return;
        }

        if (Prefs.SetAsideAs is { } aside) _notices.Add((LocalDataExtension.FileFromPreviousText, [aside]));
        else if (Prefs.ReadForMissing) _notices.Add((LocalDataExtension.MissingFileText, [Prefs.File.Path]));
        else if (LocalDataExtension.FromPreviousText is { } fromPrevious) _notices.Add((fromPrevious, [Prefs.File.Path]));

        uint? cloud = _broughtBackWhole ? LocalDataExtension.WholeFromCloudText : LocalDataExtension.FromCloudText;
        if (cloud is { } fromCloud) _notices.Add((fromCloud, [cloudTime]));
    }

    // Told once the loading screen has gone, or nobody would see it.
    private static void TellTakenFromCopies()
    {
        EventEmitter.Unregister<LoadingFinishedEvent>(TellTakenFromCopies);
        if (_notices.Count == 0) return;

        // A box that waits for its button, since a passing line is missed under the popups that a start opens.
        var words = string.Join("\n\n", _notices.Select(notice => LanguageUtility.Format(notice.Text, notice.Named)));
        _notices.Clear();
        // The notices are forgotten once the player has read them and closed the box: a game that closes while the box is up, or
        // before it is drawn, tells them again at the next start.
        SystemTips.ShowTips(LanguageUtility.ToWords(CommonTexts.Notice), words, LanguageUtility.ToWords(CommonTexts.Ok),
            SDKStartUpModel.NoticesTold);
    }

    private static void EnterGameWorld()
    {
        GamePlayer.MainPlayer.InitModle();
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_SDKStartUp);
        GameStateMgr.Next(StateCode.GameWorld);
        Sdk.ClearRealNameEvent();
        Sdk.InitPay();
        UIPatcherView.InitialProgressBar = PlayerReadyPercent;
        Sdk.WxNewUserEvent("loading_55");
    }
}
