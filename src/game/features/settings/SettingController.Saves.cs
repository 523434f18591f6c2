namespace Wexo.Game;

public sealed partial class SettingController
{
    private const float QuitDelay = 0.5f;

    private static SDKStartUpModel Cloud => GamePlayer.MainPlayer.SDKStartUpModel;

    private static string CloudSaveTime => Cloud.RemoteDataTime.ToStringAsDateTime();

    /// <summary>The cloud's answer to a look at its save, an upload or a deletion, which frees input.</summary>
    private static readonly AwaitedAnswer CloudAnswer = new();

    // The cloud save replaces the local one at the next start.
    private static void OnLoadData()
    {
        UIManager.LockInput(true);
        Cloud.ForceUseRemoteData();
        NativeMgr.Exit(true);
    }

    private static void ClearAllData()
    {
        UIManager.LockInput(true);
        int request = AwaitCloud();
        GamePlayer.MainPlayer.ClearAllData(deleted =>
        {
            bool isAwaited = CloudAnswer.Answered(request);
            if (deleted)
            {
                TimerMgr.StartTimeTick(QuitDelay, _ => NativeMgr.Exit(true), isRealTime: true);
                return;
            }

            if (!isAwaited) return;

            UIManager.UnlockInput();
            Tips.ShowTips(SettingTexts.CloudRefused);
        });
    }

    /// <summary>A deletion that the cloud answers late is still carried out; a look or an upload answered late changes nothing.</summary>
    private static int AwaitCloud() => CloudAnswer.Begin(() => Tips.ShowTips(SettingTexts.Unanswered));

    private void WireSaves(UISettingView view)
    {
        UIHelper.AddScaleAnimationToUIEventAdaptor(view.btnCloudStorage);
        view.btnCloudStorage.OnClick(OnOpenSavePanel);
        view.btnCloseSave.OnClick(() => view.savePanel.Active = false);
        view.btnSave.OnClick(DoUploadData);

        view.btnLoad.OnClick(AskToLoad);
        view.btnLoadCancel.OnClick(() => view.loadPanel.Active = false);
        view.btnLoadSure.OnClick(OnLoadData);

        UIHelper.AddScaleAnimationToUIEventAdaptor(view.btnReset);
        view.btnReset.OnClick(OpenTips);
        view.btnResetCancel.OnClick(() => view.resetRoot.Active = false, Sounds.None);
        view.btnResetSure.OnClick(ClearAllData, Sounds.None);
    }

    private void OnOpenSavePanel()
    {
        UIManager.LockInput(true);
        int request = AwaitCloud();
        Platform.GetRemoteData((code, save) =>
        {
            if (!CloudAnswer.Answered(request)) return;

            UIManager.UnlockInput();
            if (code != LocalCode.SUCCESS)
            {
                Tips.ShowTips(SettingTexts.CloudRefused);
                return;
            }

            if (save is not null) Cloud.ReadRemoteData(save.ver, save.time, saveToLocal: false);
            View.savePanel.Active = true;
            RefreshSavePanel();
        });
    }

    private void RefreshSavePanel()
    {
        // The cloud names a save by the seconds that it was played.
        View.saveStar.Text = $"{Cloud.RemoteGameVersion}";
        View.saveTime.Text = CloudSaveTime;
    }

    /// <summary>An upload that lands while the panel is open, the timed one too, is the save that Load would bring back.</summary>
    private void FollowUpload()
    {
        if (_settingView.Loaded is not { } view) return;

        if (view.savePanel.Active) RefreshSavePanel();
        if (view.loadPanel.Active) AskToLoad();
    }

    private void DoUploadData()
    {
        UIManager.LockInput(true);
        int request = AwaitCloud();
        GamePlayer.MainPlayer.PlayerUploadData(code =>
        {
            if (!CloudAnswer.Answered(request)) return;

            UIManager.UnlockInput();
            if (code != LocalCode.SUCCESS)
            {
                Tips.ShowTips(SettingTexts.UploadFailed);
                return;
            }

            RefreshSavePanel();
        });
    }

    private void AskToLoad()
    {
        View.loadPanel.Active = true;
        View.loadDesc.Text = LanguageUtility.Format(SettingTexts.AskToLoad, CloudSaveTime);
    }

    private void OpenTips()
    {
        AudioT.Play(Sounds.DialogOpens);
        View.resetRoot.Active = true;
    }
}
