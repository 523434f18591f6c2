/*
 * Gives the ball-merging game named access to the nodes of its prefab and fades the view in. Each
 * property looks its node up by path on first use and keeps the result, so later reads cost no
 * search. The paths are tied to the prefab's hierarchy: a node renamed or moved there needs its
 * path changed here. The view holds no game rules; the controller wires the buttons and writes the
 * labels.
 */
namespace Wexo.Game;

/// <summary>The ball-merging game: the bottle, its counters, and the panels that open over it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPOSE_VIEW, Atlases = ["MergeGame", "Shop", "icon"])]
public sealed class UIComposeView : View
{
    /// <summary>
    /// The inner of two nested nodes with the same name. The ExchangePanel property is the outer
    /// one, which holds the whole panel, while its buttons and labels are found under this path.
    /// </summary>
    private const string Exchange = "ExchangePanel/ExchangePanel";
    private const float FadeSeconds = 0.2f;

    public EventAdaptor CloseBtn => field ??= Button("closeBtn/returnIcon");
    /// <summary>
    /// Parent of the vitality number, the recovery time and the button below, so moving or hiding
    /// this node takes all three along.
    /// </summary>
    public Node VitCounter => field ??= At("res/VitBg/Vit");
    public Label VitNum => field ??= Text("res/VitBg/Vit/TmpVit");
    public Label VitInCome => field ??= Text("res/VitBg/Vit/TmpTime");
    public EventAdaptor VitBtn => field ??= Button("res/VitBg/Vit/BtnVit");
    public Label CoinNum => field ??= Text("res/StarCoin/TmpStarCoin");
    public EventAdaptor CoinBtn => field ??= Button("res/StarCoin/BtnStarCoin");
    public EventAdaptor BtnBook => field ??= Button("Book");
    public EventAdaptor BtnShop => field ??= Button("Shop");
    public Image StarShopRD => field ??= Picture("Shop/RedPoint");

    /// <summary>
    /// The same node as CreatPoint, seen as a button: the touch area and the drop point share one
    /// position, and AimLine hangs below them.
    /// </summary>
    public EventAdaptor ControlArea => field ??= Button("Game/CreatPoint");
    public Node BallsRoot => field ??= At("Game/Balls");
    public Node CreatPoint => field ??= At("Game/CreatPoint");
    public Node AimLine => field ??= At("Game/CreatPoint/Line");
    public Image AlarmLine => field ??= Picture("Game/AlarmLine");
    public Node Bottom => field ??= At("Game/BottomPoint");

    public Node SpecialComboInvalidInfo => field ??= At("SpecialCombo/InvalidInfo");
    public Node SpecialComboInvalidPanel => field ??= At("SpecialCombo/Invalid");
    public Label SpecialComboCD => field ??= Text("SpecialCombo/Invalid/Tx_ComboCD");
    public Label ComboCount => field ??= Text("SpecialCombo/ComboCount");
    public Image SPBingoImg => field ??= Picture("Rabit");
    public ParticleEmitter SPBingoEffect => field ??= At<ParticleEmitter>("Rabit/UI_spgroup");
    /// <summary>
    /// The order is fixed by the paths: the first two icons lie under one parent and the third
    /// under another, so code that picks an icon by index depends on it.
    /// </summary>
    public Image[] SpecialComboIcons => field ??=
        [Picture("SpecialCombo/Valid/Image/1"), Picture("SpecialCombo/Valid/Image/2"), Picture("SpecialCombo/Valid/Image (1)/3")];

    public Label TxStarCount => field ??= Text("StarPanel/Tx_StarCount");
    public Label TxStarProgress => field ??= Text("StarPanel/Image/Tx_StarProgress");
    public Node StarProgress => field ??= At("StarPanel/Image/StarProgress");
    public Node StarIcon => field ??= At("StarPanel/StarIcon");
    public ParticleEmitter IconEffect => field ??= At<ParticleEmitter>("StarPanel/StarIcon/common_star03");
    public Node CountStarMask => field ??= At("CountStarMask");

    public Node EndPanel => field ??= At("EndPanel");
    public EventAdaptor BtnRestart => field ??= Button("EndPanel/btnRestart");
    public EventAdaptor BtnGet => field ??= Button("EndPanel/btnGet");

    public Node BookPanel => field ??= At("BookPanel");
    public EventAdaptor BtnCloseBook => field ??= Button("BookPanel/BtnCloseBook");
    public Rows<ComposeBookRow> BookRows => field ??= RowsOf<ComposeBookRow>("BookPanel/Balls/Ball");

    /// <summary>
    /// The panel, the rabbit and the mask are siblings under the root, so each has to be switched
    /// on its own.
    /// </summary>
    public Node AdPanel => field ??= At("AdPanel");
    public Node AdRabbit => field ??= At("AdRabbit");
    public Node AdMask => field ??= At("AdMask");
    public Node AdIcon => field ??= At("AdPanel/Image (1)/Image (1)");
    public EventAdaptor BtnAdCancel => field ??= Button("AdPanel/BtnCancel");
    public EventAdaptor BtnAdConfirm => field ??= Button("AdPanel/BtnConfirm");
    public EventAdaptor BtnAdClose => field ??= Button("AdPanel/BtnClose");
    public Label TxExchangeStrength => field ??= Text("AdPanel/TxDesc");
    public Label TxExchangeStrengthNum => field ??= Text("AdPanel/Image (1)/TxNum");

    public Node ExchangePanel => field ??= At("ExchangePanel");
    public EventAdaptor ExchangeCloseBtn => field ??= Button($"{Exchange}/Toobar/CloseBtn");
    public Label Item1RewardNumTx => field ??= Text($"{Exchange}/Content/Item1/num");
    public EventAdaptor Item1JumpBtn => field ??= Button($"{Exchange}/Content/Item1/btnGet");
    public EventAdaptor Item1UnvalidBtn => field ??= Button($"{Exchange}/Content/Item1/btnUnvalid");
    public EventAdaptor Item2ExchangeBtn => field ??= Button($"{Exchange}/Content/Item2/btnExchange");
    public Label Item2RewardNumTx => field ??= Text($"{Exchange}/Content/Item2/num");
    /// <summary>
    /// Lies inside the exchange button, so the cost is shown and hidden together with it.
    /// </summary>
    public Label Item2CostNumTx => field ??= Text($"{Exchange}/Content/Item2/btnExchange/cost");

    protected override void OnBeginShow(Action onShowFinish)
    {
        // Alpha is set to 0 before the tween starts, so the view does not flash at full strength.
        // The finish callback is handed to the tween and runs only once the fade, 0.2 seconds
        // long, is over.
        FadeGroup fade = Root.At<FadeGroup>();
        fade.Alpha = 0;
        _transitionTween = fade.TweenAlpha(1, FadeSeconds).Then(onShowFinish);
    }
}
