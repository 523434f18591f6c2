/*
 * Loads the choice view, then waits for the loading screen to finish. That event takes the default
 * boss under a default name; a failed load enters the same wait, so the first run goes on without
 * a view. The select buttons use the same ShowNameView, while SubmitName has a typed name checked
 * first. Each route ends in Finish, which stores the choice, exits, clears the scene and announces
 * the end.
 */
namespace Wexo.Game;

/// <summary>The first run's choice of a boss. Its view waits behind the loading screen, whose end makes the choice.</summary>
[Feature(SystemEntry.SystemEntry_OpenSelect)]
public sealed class OpenSelectController : Controller
{
    private const int DefaultBoss = 1;
    private const int MaxNameLength = 6;
    private const uint NameHintText = 220;
    private const string NameRefused = "命名不规范，请重新输入";
    private const float ScrollPerStep = 0.003f;

    private readonly ViewSlot<UIOpenSelectView> uIOpenSelectView;
    private int selectIndex;

    public OpenSelectController() => uIOpenSelectView = new(Wire, failed: AwaitLoadingScreen);

    public static bool IsOpenSelect { get; private set; }

    public static void CommonSelectState(List<Node> list, bool isActive)
    {
        foreach (Node node in list) node.Active = isActive;
    }

    public static void PlayBGM() =>
        AudioManager.PlaySound(Table<tAudioRes>.Get(SoundId.PlayfulMusic).path, AudioChannel.Background, AudioManager.Endless);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        ULogger.Dbg(0, "启动时间，首场景开始加载 {0}", TimerMgr.RealtimeSinceStartup);
        uIOpenSelectView.Load(_ => AwaitLoadingScreen());
    }

    public override void OnExited()
    {
        base.OnExited();
        EventEmitter.Unregister<LoadingFinishedEvent>(OnLoadingFinished);
        NativeMgr.HideKeyBoard();
        HideView();
    }

    /// <summary>
    /// Opens nothing: it takes the default boss at once, as the end of loading does.
    /// </summary>
    public void ShowOpenSelectView() => ShowNameView(DefaultBoss);

    /// <summary>Takes that boss under the default name.</summary>
    public void ShowNameView(int index)
    {
        if (!IsOpen) return;

        // The reported result is the reverse of the index: boss 0 is sent as "1", and boss 1 as
        // "0".
        GameAnalytics.NewBusinessEvent("selective_sex", ("result", index == 0 ? "1" : "0"));
        NativeMgr.Current.WxNewUserEvent("people_sure");
        // Must be set before Finish, which stores selectIndex and takes no index of its own.
        selectIndex = index;
        Finish(LanguageMatcher.SelectLan is LanguageMatcher.SimplifiedChinese or LanguageMatcher.TraditionalChinese ? "小花" : "Alex");
    }

    public void SubmitName()
    {
        string name = uIOpenSelectView.View.InputField.Text;
        if (name.Length == 0)
        {
            Tips.ShowTips(CommonTexts.NameEmpty);
            return;
        }

        // The answer comes through one of two callbacks: a refusal shows the tip, and an accepted
        // text goes on to OnNameChecked.
        NativeMgr.CheckText(name, () => Tips.ShowTips(NameRefused), OnNameChecked);
    }

    public void NameTextChange(string text)
    {
        int length = Math.Min(text.Length, MaxNameLength);
        // The limit counts UTF-16 units, so the cut can split a surrogate pair. Five letters and
        // an emoji make 7 units; cutting at 6 leaves half the emoji at index 5, so length drops to
        // 5 and the letters alone are kept.
        if (length > 0 && char.IsHighSurrogate(text[length - 1])) length--;
        string kept = text[..length];
        // This method also handles the field's ValueChanged, so it writes only when the text
        // differs; otherwise its own assignment could call it again without end.
        if (uIOpenSelectView.View.InputField.Text != kept) uIOpenSelectView.View.InputField.Text = kept;
    }

    /// <summary>One step of the drifting background.</summary>
    public void ScrollBackground(TickInfoBase tick)
    {
        // Ticks may arrive before the view is shown or after it is hidden, when there is no
        // background to move.
        if (!uIOpenSelectView.IsShown) return;

        TextureImage sky = uIOpenSelectView.View.RawImgBg;
        sky.Uv = sky.Uv with { X = sky.Uv.X - ScrollPerStep };
    }

    private void Wire(UIOpenSelectView view)
    {
        IsOpenSelect = true;
        (view.ImgBackGround.Sprite, view.RawImgBg.Texture) = (SplashManager.LoadingBackGround, SplashManager.LoadingBg);
        view.BtnSelect1.OnClick(() => ShowNameView(0), Sounds.None);
        view.BtnSelect2.OnClick(() => ShowNameView(1), Sounds.None);
        view.BtnName.OnClick(SubmitName);
        view.InputField.ValueChanged += NameTextChange;
        view.InputField.Selected += _ =>
        {
            ULogger.Dbg(0, "打开键盘");
            // Text from the device keyboard passes through the same length limit as text typed
            // into the field.
            NativeMgr.ShowKeyBoard(NameTextChange, view.InputField.Blur);
        };
        view.Placeholder.Text = LanguageUtility.ToWords(NameHintText);
        view.TransName.Active = false;
    }

    private void AwaitLoadingScreen()
    {
        // Follows a loaded view and a failed one alike, so nothing here may touch the view. The
        // listener registered last is what carries the run on, and OnExited removes it.
        UIPatcherView.InitialProgressBar = 100;
        ULogger.Dbg(0, "启动时间，首场景加载完成 {0}", TimerMgr.RealtimeSinceStartup);
        selectIndex = 0;
        UIManager.UnlockInput();
        NativeMgr.Current.WxNewUserEvent("select_people");
        EventEmitter.Register<LoadingFinishedEvent>(OnLoadingFinished);
    }

    private void OnLoadingFinished() => ShowNameView(DefaultBoss);

    private void HideView()
    {
        if (!uIOpenSelectView.IsShown) return;

        (uIOpenSelectView.View.RawImgBg.Texture, uIOpenSelectView.View.ImgBackGround.Sprite) = (null, null);
        uIOpenSelectView.Hide();
    }

    private void OnNameChecked(string allowed)
    {
        // The check may answer after the controller has closed, for instance when loading ended
        // meanwhile and the default boss was taken.
        if (!IsOpen) return;
        // The field may have been edited during the check, or the checker may have altered the
        // text; only a name identical to the one on screen is accepted.
        if (allowed != uIOpenSelectView.View.InputField.Text)
        {
            Tips.ShowTips(NameRefused);
            return;
        }

        Finish(allowed, isNamed: true);
    }

    private void Finish(string bossName, bool isNamed = false)
    {
        // Loaded is null when the view failed to load, and the assignment is then skipped.
        // Otherwise this stops a second submission.
        uIOpenSelectView.Loaded?.BtnName.Enabled = false;
        // Stored before the exit and the finish event, so that whoever reacts to them finds the
        // chosen boss.
        GamePlayer.GetModel<OpenSelectModel>().SetBossInfo(selectIndex, bossName);
        if (isNamed) GameAnalytics.NewBusinessEvent("end_timeline", ("state", "success"));
        Exit();
        SceneMgr.ClearScene();
        EventEmitter.Emit(EventCollection.openSelectFinishEvent);
    }
}
