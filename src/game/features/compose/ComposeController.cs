/*
 * Runs one visit to the ball-merging game, from loading to clean-up. OnStartup loads the view,
 * whose arrival starts the prefab pools; once the ball pool is ready, OnInitView shows the view,
 * and ShowView starts the game and hooks OnUpdate to the frame. OnUpdate refreshes the counters
 * and, during play, looks after the next ball and the end of the game. OnExited can come at any of
 * these stages; it settles and saves the bottle if the view was shown, then takes the hooks off.
 */
namespace Wexo.Game;

/// <summary>The ball-merging game: equal balls merge, and merges pay star coins. This file: opening, closing and the frame.</summary>
[Feature(SystemEntry.SystemEntry_ComposeController)]
public sealed partial class ComposeController : Controller
{
    private const string _ballPoolPath = "UI/Unit/Compose/Ball.prefab";
    private const string _ballComposeEffectPath = "Effect/Prefabs/UI_Ballmix.prefab";
    private const string _starEffectPath = "Effect/Prefabs/UI_starget.prefab";
    private const int PoolSize = 8;
    private const int WithStarShop = 1;
    private const float EffectSeconds = 1;

    private readonly ViewSlot<UIComposeView> _uIComposeView;
    private ComposeModel _composeModel = null!;
    private bool _openStartShop;
    private bool _sceneWasHeard;

    public ComposeController() => _uIComposeView = new(Wire, failed: Exit);

    private UIComposeView View => _uIComposeView.View;

    private ComposeData Saved => _composeModel.ComposeData;

    private static bool StarShopHasGift => GamePlayer.GetModel<StarShopModel>().CheckFreeItemDayRefreshForRedDot();

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _openStartShop = startupParam == WithStarShop;
        _creatBallTime = tGlobal.Value(GlobalId.ComposeDrawDelay);
        _composeModel = GamePlayer.GetModel<ComposeModel>();
        _uIComposeView.Load(_ => LoadPools(), atOnce: true);
        // Read before the channel is switched off, so that OnExited can put back what was found: a
        // channel that was silent before the visit stays silent after it.
        _sceneWasHeard = AudioManager.ChannelIsActivated(AudioChannel.SceneEffect);
        AudioManager.SetChannelActivate(AudioChannel.SceneEffect, false);
    }

    public override void OnExited()
    {
        base.OnExited();
        // An exit during loading, as after a failed pool, has no game to settle or save.
        if (_uIComposeView.IsShown) PutBottleAway();
        AudioManager.SetChannelActivate(AudioChannel.SceneEffect, _sceneWasHeard);
        EventEmitter.Unregister<BallCollisionEvent>(OnBallCollision);
        EventEmitter.Unregister<BagItemNumChangeEvent>(OnItemChanged);
        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
        _uIComposeView.Hide();
    }

    /// <summary>
    /// A pool that already exists calls ready at once, inside this call, so a later visit takes the
    /// same path through OnInitView as the first.
    /// </summary>
    private static void InitPool(string path, Action<LocalCode>? ready = null)
    {
        if (GameObjectPool.PoolIsInit(path)) ready?.Invoke(LocalCode.SUCCESS);
        else GameObjectPool.InitPool(
            path, PoolSize, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.HIGHT_PRIORITY, LoaderMgr.Channel.UI, callback: ready, atOnce: true);
    }

    private static void ShowEffect(string path, Node parent, Vector3 position)
    {
        if (GameObjectPool.Allocate(path) is not { } effect) return;

        effect.SetParent(parent);
        (effect.Position, effect.LocalScale) = (position, Vector3.One);
        TimerMgr.StartTimeTick(EffectSeconds, _ => GameObjectPool.Recycle(effect));
    }

    private void Wire(UIComposeView view)
    {
        view.CloseBtn.OnClick(Exit);
        WireBottle(view);
        WirePanels(view);
        _textPos = view.TxStarCount.Node.Rect.At;
        view.StarShopRD.Enabled = StarShopHasGift;
        RedPointMgr.Bind(RedPointID.ComposeRedPoint, view.StarShopRD);
    }

    private void LoadPools()
    {
        // Only the ball pool is waited for. When Allocate has no node to give, ShowEffect just
        // leaves the effect out.
        InitPool(_ballPoolPath, OnInitView);
        InitPool(_ballComposeEffectPath);
        InitPool(_starEffectPath);
    }

    private void OnInitView(LocalCode code)
    {
        UIManager.UnlockInput();
        if (code != LocalCode.SUCCESS)
        {
            ULogger.Error(0, "资源加载错误");
            Exit();
        }

        // The pool may become ready after the player has left, hence IsOpen; the failed branch
        // above also falls through to this test. IsShown keeps ShowView from hooking OnUpdate
        // twice.
        if (IsOpen && !_uIComposeView.IsShown) _uIComposeView.Show(ShowView);
    }

    private void ShowView(UIComposeView view)
    {
        view.CountStarMask.Active = false;
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
        EventCollection.ComposeRedPointEvent.count = StarShopHasGift ? 1 : 0;
        EventEmitter.Emit(EventCollection.ComposeRedPointEvent);
        ResetStarPanel();
        GameStart();
        EventEmitter.Register<BagItemNumChangeEvent>(OnItemChanged);
        TryRefreshSpecialCombo(false);
        UpdateSPPicInfo(false);
        (_shownPair, _shownVitality) = (null, null);
        UpdateUIInfo();
        if (_openStartShop) ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_StarShopController);
    }

    /// <summary>Whatever is still under way ends at once, so that nothing is lost and nothing is paid twice.</summary>
    private void PutBottleAway()
    {
        // The order matters: merges and stars are settled while the balls exist, and the bottle is
        // saved before ClearBalls empties it.
        HideExchangePanel();
        SettleMerges();
        if (_countOff is not null) PayForTheRest();
        LandStars();
        SaveBalls();
        ClearBalls();
    }

    private void OnUpdate(MonoAdaptor _)
    {
        // These two run even when no game is being played, so the special pair and the counters
        // stay current behind the end panel.
        TryRefreshSpecialCombo(false);
        UpdateUIInfo();
        if (!_isPlaying) return;

        CheckReadyBall();
        if (_balls.Count > 0 && CheckFailure()) GameEnd();
    }
}
