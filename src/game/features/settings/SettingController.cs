namespace Wexo.Game;

/// <summary>The settings panel: sound, language, saves, gift codes, links and mini-games.</summary>
[Feature(SystemEntry.SystemEntry_SettingController)]
public sealed partial class SettingController : Controller
{
    private const int ConsoleTaps = 20;

    private readonly ViewSlot<UISettingView> _settingView;

    /// <summary>The platform takes gift codes.</summary>
    private bool _isActiveExchange;

    public SettingController() => _settingView = new(Wire, failed: Exit);

    private static SettingModel Settings => GamePlayer.GetModel<SettingModel>();

    private static NativeImpl Platform => NativeMgr.Current;

    private UISettingView View => _settingView.View;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<InitFurFinishEvent>(OnGetExchangeState);

    public void OnGetExchangeState() => Platform.GetExchangeState(isOn => _isActiveExchange = isOn);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        ShowSettingView();
    }

    public void ShowSettingView() => _settingView.Show(Fill, shown: UIManager.UnlockInput);

    public override void OnExited()
    {
        base.OnExited();
        _settingView.Hide();
        NativeMgr.PlayBannerAd(false);
    }

    private static int Flipped(int state) => state == SettingModel.Off ? SettingModel.On : SettingModel.Off;

    private static void OpenGift()
    {
        UIManager.LockInput(true);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_Gift);
    }

    private static void InitDropDown(Dropdown list)
    {
        int[] rows = [.. Enumerable.Range(0, tGlobal.GetLangCount())];
        list.ClearValueListeners();
        list.Options = [.. rows.Select(row => LanguageUtility.ToWords(tGlobal.GetLangTextID(row)))];
        list.Value = Array.FindIndex(rows, row => LanguageMatcher.Codes[tGlobal.GetLang(row)] == LanguageMatcher.NextLan);
        list.ValueChanged += DropdownValue;
    }

    private static void DropdownValue(int row) => Settings.SetLanguageIndex(tGlobal.GetLang(row));

    private void Wire(UISettingView view)
    {
        view.btnClose.OnClick(Exit, Sounds.PanelCloses);
        view.btnBGM.Btn.OnClick(ChangeBGM, Sounds.None);
        view.btnSound.Btn.OnClick(ChangeSound, Sounds.None);
        view.btnGift.OnClick(OpenGift);
        view.BtnLeft.OnClick(CountHiddenTap, Sounds.None);
        WireSaves(view);
        WireLinks(view);
        WireMinigames(view);
    }

    private void Fill(UISettingView view)
    {
        view.ChatCount = 0;
        view.verson.Text = LanguageUtility.Format(SettingTexts.Version, $"{App.Version}.{(int)ABTestDefine._runtimeAbTestChannel}");
        if (Platform is { showID: true, _openId.Length: > 0 }) view.ID.Text = "ID:" + Platform._openId;
        view.btnGift.SetActivate(_isActiveExchange);

        Settings.ApplySwitches();
        view.btnBGM.Show(Settings.Bgm);
        view.btnSound.Show(Settings.Sound);
        view.btnBGM.Root.Active = view.btnSound.Root.Active = Platform.GetNativeTag() != NativeTag.Tiktok;

        InitDropDown(view.dlLanguage);
        RefreshFollowDots();
        NativeMgr.PlayBannerAd(true);
    }

    private void ChangeBGM()
    {
        Settings.SetBgmState(Flipped(Settings.Bgm));
        View.btnBGM.ChangeToggleState(Settings.Bgm);
    }

    private void ChangeSound()
    {
        Settings.SetSoundState(Flipped(Settings.Sound));
        View.btnSound.ChangeToggleState(Settings.Sound);
    }

    private void CountHiddenTap()
    {
        if (!Platform.cloubParams.gm || ++View.ChatCount < ConsoleTaps) return;

        View.ChatCount = 0;
        EventCollection.GMEvent.isActive = true;
        EventEmitter.Emit(EventCollection.GMEvent);
    }
}
