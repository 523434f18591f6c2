/*
 * Follows the game state. Entering Lobby fetches the model, switches the common scene on and shows
 * the view; leaving Lobby switches the scene off and exits. Wire connects the button, whose taps
 * show a tip and refresh the red point.
 */
namespace Wexo.Game;

/// <summary>A developers' screen for the lobby state, which nothing in play enters: a common scene, a button, a red point and a tip.</summary>
[Feature(SystemEntry.SystemEntry_TestLobbyModule)]
public sealed class TestLobbyController : Controller
{
    private const string SceneName = "S01_01";
    private const float ShortestTapGap = 0.2f;

    private readonly ViewSlot<UITestLobbyView> LobbyView;
    private readonly RedPointSample redPointSample = new();
    private float LastPointerUpTime;

    public TestLobbyController() => LobbyView = new(Wire, failed: Exit);

    public TestLobbyModel? LobbyModel { get; private set; }

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<GameStateChangeStartEvent>(OnStateChangeStart);
        EventEmitter.Register<GameStateChangedFinishEvent>(OnStateChanged);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // Shows a view that is already loaded; otherwise the showing is left to OnStateChanged,
        // which also sets up the red point.
        if (LobbyView.Loaded is not null) LobbyView.Show();
    }

    public override void OnExited()
    {
        base.OnExited();
        // Asked before Hide, while IsShown still tells whether the view was up.
        if (LobbyView.IsShown) ReleaseRedPoint();
        LobbyView.Hide();
    }

    public void ReleaseRedPoint() => redPointSample.Release();

    public void OnValueChange() => redPointSample.OnValueChange();

    private static void ShowCommonScene(bool shown)
    {
        // Does nothing if the scenes or this name are missing; either root may also be null.
        if (SceneMgr.CommonScenes is not { } scenes || !scenes.TryGetValue(SceneName, out var scene)) return;
        (SceneRoot? root, LightRenderRoot? lights) = scene.Value;
        root?.SetActivate(shown);
        lights?.SetActivate(shown);
    }

    private void OnStateChanged(GameStateChangedFinishEvent entered)
    {
        if (entered.stateCode != StateCode.Lobby) return;
        LobbyModel = GamePlayer.GetModel<TestLobbyModel>();
        ShowCommonScene(true);
        LobbyView.Show(view => redPointSample.Init(view.testRedPoint));
    }

    private void OnStateChangeStart(GameStateChangeStartEvent change)
    {
        if (change.oldState != StateCode.Lobby) return;
        ShowCommonScene(false);
        Exit();
    }

    private void Wire(UITestLobbyView view)
    {
        view.testButton.OnClick(OnTestButton, Sounds.None);
        view.testImage.Sprite = view.GetSprite("test");
    }

    private void OnTestButton()
    {
        // LastPointerUpTime moves only on an accepted tap, so with taps every 0.15 seconds the
        // second is dropped and the third, 0.3 after the first, passes.
        if (TimerMgr.RealtimeSinceStartup - LastPointerUpTime <= ShortestTapGap) return;
        LastPointerUpTime = TimerMgr.RealtimeSinceStartup;
        Tips.ShowTips($"{tGlobal.Value(GlobalId.DayClock)}哈哈");
        OnValueChange();
    }
}
