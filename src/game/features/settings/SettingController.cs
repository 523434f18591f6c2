/*
 * Opens the panel through a view slot and links its controls to the model and the platform. Wire
 * attaches the click handlers, and Fill writes the current state into the controls. OnStartup must
 * fetch the model before it shows the view, because Fill and the handlers read it. A tapped switch
 * goes to SettingModel first and is then drawn from what the model holds. OnExited ends the upload
 * subscription, hides the view and turns off the banner that Fill turned on.
 */
namespace Wexo.Game;

/// <summary>The settings panel: sound, language, saves, gift codes, links and mini-games.</summary>
[Feature(SystemEntry.SystemEntry_SettingController)]
public sealed partial class SettingController : Controller
{
    private const int ConsoleTaps = 20;

    private readonly ViewSlot<UISettingView> _settingView;

    /// <summary>The platform takes gift codes.</summary>
    private bool _isActiveExchange;

    /// <summary>
    /// Made here because a field initialiser can't use the instance methods Wire and Exit. A view
    /// that fails to open closes the controller.
    /// </summary>
    public SettingController() => _settingView = new(Wire, failed: Exit);

    /// <summary>
    /// Null until OnStartup has run.
    /// </summary>
    private SettingModel _settingModel = null!;

    private static NativeImpl Platform => NativeMgr.Current;

    private UISettingView View => _settingView.View;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<InitFurFinishEvent>(OnGetExchangeState);

    /// <summary>
    /// The answer comes by callback and is only stored; Fill reads it, so until it has come the
    /// gift button stays hidden, and a late answer shows at the next Fill.
    /// </summary>
    public void OnGetExchangeState() => Platform.GetExchangeState(isOn => _isActiveExchange = isOn);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _settingModel = GamePlayer.GetModel<SettingModel>();
        // Removing a handler that isn't there does nothing, so a repeated start-up still leaves
        // one subscription, not two.
        Cloud.UploadConfirmed -= FollowUpload;
        Cloud.UploadConfirmed += FollowUpload;
        ShowSettingView();
    }

    public void ShowSettingView() => _settingView.Show(Fill, shown: UIManager.UnlockInput);

    public override void OnExited()
    {
        base.OnExited();
        Cloud.UploadConfirmed -= FollowUpload;
        _settingView.Hide();
        NativeMgr.PlayBannerAd(false);
    }

    /// <summary>
    /// Anything but Off turns to Off: 0 gives 1, and 1 gives 0.
    /// </summary>
    private static int Flipped(int state) => state == SettingModel.Off ? SettingModel.On : SettingModel.Off;

    private static void OpenGift()
    {
        UIManager.LockInput(true);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_Gift);
    }

    /// <summary>
    /// Runs at each Fill. The listeners are cleared first and DropdownValue is added last, so that
    /// filling the list is not taken for the player's choice and the handler is attached once.
    /// </summary>
    private void InitDropDown(Dropdown list)
    {
        int[] rows = [.. Enumerable.Range(0, tGlobal.GetLangCount())];
        list.ClearValueListeners();
        list.Options = [.. rows.Select(row => LanguageUtility.ToWords(tGlobal.GetLangTextID(row)))];
        // FindIndex gives -1 when no listed language has the code NextLan.
        list.Value = Array.FindIndex(rows, row => LanguageMatcher.Codes[tGlobal.GetLang(row)] == LanguageMatcher.NextLan);
        list.ValueChanged += DropdownValue;
    }

    /// <summary>
    /// A row's position is not the language's index; tGlobal.GetLang turns one into the other.
    /// </summary>
    private void DropdownValue(int row) => _settingModel.SetLanguageIndex(tGlobal.GetLang(row));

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
        // The channel's number is joined on as a last part: version 1.2 on channel 3 reads 1.2.3.
        view.verson.Text = LanguageUtility.Format(SettingTexts.Version, $"{App.Version}.{(int)ABTestDefine._runtimeAbTestChannel}");
        // Without an id to show, the label keeps the text it had.
        if (Platform is { showID: true, _openId.Length: > 0 }) view.ID.Text = "ID:" + Platform._openId;
        view.btnGift.SetActivate(_isActiveExchange);

        _settingModel.ApplySwitches();
        // Show jumps to the state; the handlers below use ChangeToggleState, which slides.
        view.btnBGM.Show(_settingModel.Bgm);
        view.btnSound.Show(_settingModel.Sound);
        view.btnBGM.Root.Active = view.btnSound.Root.Active = Platform.GetNativeTag() != NativeTag.Tiktok;

        InitDropDown(view.dlLanguage);
        RefreshFollowDots();
        NativeMgr.PlayBannerAd(true);
    }

    private void ChangeBGM()
    {
        _settingModel.SetBgmState(Flipped(_settingModel.Bgm));
        View.btnBGM.ChangeToggleState(_settingModel.Bgm);
    }

    private void ChangeSound()
    {
        _settingModel.SetSoundState(Flipped(_settingModel.Sound));
        View.btnSound.ChangeToggleState(_settingModel.Sound);
    }

    private void CountHiddenTap()
    {
        // Without the gm parameter a tap isn't even counted, as the test stops before the
        // increment. The 20th tap makes the count 20, which is no longer below ConsoleTaps, and
        // passes.
        if (!Platform.cloubParams.gm || ++View.ChatCount < ConsoleTaps) return;

        View.ChatCount = 0;
        // Set before the event is emitted, so that its listeners already see it active.
        EventCollection.GMEvent.isActive = true;
        EventEmitter.Emit(EventCollection.GMEvent);
    }
}
