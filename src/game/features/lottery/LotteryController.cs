/*
 * Opens and closes the lottery screen, wires its buttons, and writes its prices, timer and counts.
 * OnStartup refills an empty pool and shows the view; the slot is given Wire to connect the
 * controls and InitView to fill them. The buttons lead to TryLoot, whose draw runs through the
 * spin to the flip page. While _isLooting is set, the reel's routine owns the cards, so closing,
 * previewing, dragging and dealing the reel anew are held back.
 */
namespace Wexo.Game;

/// <summary>The lottery's screen: its prices and counts, the reel, and the page of won cards.</summary>
[Feature(SystemEntry.SystemEntry_LotteryController)]
public sealed partial class LotteryController : Controller
{
    private const uint _freeLanId = 638;
    private const uint _diamondLanId = 876;
    private const uint _afterFreeLanId = 1738;
    private const uint _lotteryCoinLanId = 1743;
    private const uint _PoolLeftCountLanId = 1746;

    private readonly ViewSlot<UILotteryView> _lotteryView;

    public LotteryController() => _lotteryView = new(Wire, failed: Exit);

    private UILotteryView Screen => _lotteryView.View;

    /// <summary>
    /// These handlers also run while the screen is closed, so each checks IsShown before it touches
    /// the view.
    /// </summary>
    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<LotteryTimeRefreshEvent>(UpdateRefreshUI);
        EventEmitter.Register<BagItemNumChangeEvent>(OnBagChanged);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // A running spin refills the pool itself at its end and deals new cards only if that
        // refill was its own, so refilling here would leave the old pool's cards on the reel.
        if (!_isLooting) RefillIfEmpty();
        _lotteryView.Show(InitView, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        // A popup opened from here would outlive the screen with its confirm action, so it is
        // closed too.
        EventCollection.PopupEvent.show = false;
        EventEmitter.Emit(EventCollection.PopupEvent);
        _lotteryView.Hide();
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_LotteryPreviewController))
        {
            ControllerManager.ExitSystem(SystemEntry.SystemEntry_LotteryPreviewController);
        }
    }

    /// <summary>
    /// Returns true only when it refilled the pool, which tells the reel's routine to deal its
    /// cards again.
    /// </summary>
    private static bool RefillIfEmpty()
    {
        if (Lottery.GetPoolItems(LotteryItemStatus.Valid).Count > 0) return false;

        Lottery.RefreshPool();
        return true;
    }

    private void Wire(UILotteryView view)
    {
        // The button's own sound is off because UnlessSpinning plays it, and only when the press
        // is accepted.
        view.closeBtn.OnClick(() => UnlessSpinning(Exit), Sounds.None);
        view.previewBtn.OnClick(
            () => UnlessSpinning(() => ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_LotteryPreviewController)), Sounds.None);
        view.jumpAnimBtn.OnClick(() => view.jumpAnimToggle.Active = Lottery.JumpLootAnim = !Lottery.JumpLootAnim);
        view.loot1Btn.OnClick(() => TryLoot(LotteryCount.Once));
        view.loot5Btn.OnClick(() => TryLoot(LotteryCount.Fifth));
        view.closeFlipPageBtn.OnClick(HideFlipPage);
        view.lootArea.onDrag += (_, pointer) =>
        {
            // A drag of 3 in a frame of 1/60 second moves the ring by 3 * 100 / 60 = 5. The list
            // is empty because no prize has to be placed.
            if (!_isLooting) ScrollPanel(pointer.Delta.X * DragSpeed * FrameSeconds, []);
        };
    }

    private void UnlessSpinning(Action action)
    {
        if (_isLooting) return;

        AudioT.Play(Sounds.Button);
        action();
    }

    private void InitView(UILotteryView view)
    {
        view.jumpAnimToggle.Active = Lottery.JumpLootAnim;
        // Clears a flip page left from an earlier visit, along with its effects.
        HideFlipPage();
        // Dealing cards in the middle of a spin would reset their positions, and the chosen card
        // would miss the pointer.
        if (!_isLooting) InitItems();
        UpdateRefreshUI();
        UpdateResUI();
    }

    /// <summary>
    /// A draw's prizes are paid before its spin, one after another; the counters keep the secret, and count none of them, until the
    /// cards have turned.
    /// </summary>
    private void OnBagChanged()
    {
        if (_lotteryView.IsShown && !_isPaying && !_isLooting) UpdateResUI();
    }

    private void UpdateRefreshUI()
    {
        if (!_lotteryView.IsShown) return;

        bool isFree = Lottery.CanFreeLoot();
        bool hasCoin = BagController.GetLotteryCoin() > 0;
        string coins = LanguageUtility.ToWords(_lotteryCoinLanId);
        Screen.loot5Cost.Text = $"{coins}x{LotteryModel.SizeOf(LotteryCount.Fifth)}";
        // A free draw comes first, then a coin, then the price in diamonds of the missing coin.
        Screen.loot1Cost.Text = isFree ? LanguageUtility.ToWords(_freeLanId)
            : hasCoin ? $"{coins}x1"
            : $"{LanguageUtility.ToWords(_diamondLanId)}x{Lottery.CalcLackDiamond(LotteryCount.Once)}";
        Screen.loot1CostIcon.SetActivate(!isFree);
        Screen.loot1CostIcon.Sprite = Screen.GetSprite(hasCoin ? "icon_lotterycoin" : Sellers.DiamondIcon);
        Screen.refreshTime.SetActivate(!isFree);
        // The countdown matters only while no free draw is ready.
        if (isFree) return;

        string wait = Lottery.GetFreeLootRefreshTimeLeft().FormatNum();
        Screen.refreshTime.Text = LanguageUtility.Format(_afterFreeLanId, $"<color=#61872a>{wait}</color>");
    }

    private void UpdateResUI()
    {
        List<LotteryItemData> left = Lottery.GetPoolItems(LotteryItemStatus.Valid);
        Screen.coin.Text = Sellers.Figure(BagController.GetLotteryCoin());
        Screen.diamond.Text = BagController.GetDiamondString();
        Screen.txPoolLeftCount.Text = LanguageUtility.Format(_PoolLeftCountLanId, $"<color=#9de97b>{left.Count}</color>");
        foreach ((int index, Label count) in Screen.txCardLeftCounts.Index())
        {
            // Labels run from the rarest stage down: with four of them, index 0 counts stage 4 and
            // index 3 counts stage 1.
            count.Text = $"{left.Count(prize => prize.Config().itemStage == Screen.txCardLeftCounts.Length - index)}";
        }
    }
}
