/*
 * Decides whether a draw may go ahead, takes its price in coins or diamonds, and has the model
 * draw the prizes. TryLoot is the entry: a single draw runs straight through to Loot, while a draw
 * of five that lacks coins stops at a popup and resumes in OnExchangeConfirmed. Loot pays the
 * prizes first and then starts the reel's routine, so the spin only shows a result that is already
 * settled. The flags _isPaying and _isLooting keep the counters from giving that result away.
 */
namespace Wexo.Game;

// Takes the price of a draw.
public sealed partial class LotteryController
{
    private const uint _exchangeCoinLanId = 5804;
    private const uint _lackRewardLanId = 1744;
    private const uint _lackDiamondLanId = 1745;
    private const uint _lootingLanId = 1750;
    private const uint _jumpShopLanId = ShopTexts.GoBuyDiamonds;
    private const string ViewName = "UILotteryView";
    private const int DiamondTab = 1;

    /// <summary>The reel is spinning.</summary>
    private bool _isLooting;

    /// <summary>A draw is paying its prizes into the bag, before its spin.</summary>
    private bool _isPaying;

    private static LotteryModel Lottery => GamePlayer.GetModel<LotteryModel>();

    /// <summary>A single draw buys its missing coin without asking; a draw of five asks first.</summary>
    public void TryLoot(LotteryCount size)
    {
        int need = LotteryModel.SizeOf(size);
        bool isFree = size == LotteryCount.Once && Lottery.CanFreeLoot();
        // Read before any coins are bought, so the analytics event below still tells whether this
        // draw began short of coins.
        bool lacksCoins = !isFree && BagController.GetLotteryCoin() < need;
        if (_isLooting)
        {
            Tips.ShowTips(_lootingLanId);
        }
        else if (Lottery.GetPoolItems(LotteryItemStatus.Valid).Count < need)
        {
            Tips.ShowTips(_lackRewardLanId);
        }
        else if (lacksCoins && size == LotteryCount.Fifth)
        {
            // With a need of 5 and 2 coins in the bag, the popup offers the missing 3. Nothing is
            // spent until it is confirmed.
            ShowExchangeCoinPanel(exchangeCoin: true, need, OnExchangeConfirmed);
        }
        else if (lacksCoins && !TryBuyMissingCoins(size))
        {
            Tips.ShowTips(_lackDiamondLanId);
        }
        else if (isFree || TrySpendCoins(size))
        {
            GameAnalytics.NewBusinessEvent("lottery_get", ("type", $"{lacksCoins}"), GameAnalytics.OnlineTimes, ("times", need));
            Loot(size);
        }
    }

    /// <summary>Offers the coins that are missing up to <paramref name="cost"/>, or else the way to the shop.</summary>
    public void ShowExchangeCoinPanel(bool exchangeCoin, int cost, Action okAction)
    {
        // Only the exchange text uses this, so the call that offers the shop can pass a cost of 0.
        int missing = cost - BagController.GetLotteryCoin();
        PopupEvent popup = EventCollection.PopupEvent;
        popup.show = true;
        popup.confirmAction = okAction;
        // The popup event is a shared object, so a cancel action left by an earlier user has to be
        // cleared.
        popup.cancelAction = null;
        popup.title = LanguageUtility.ToWords(ShopTexts.Exchange);
        popup.desc = exchangeCoin
            ? LanguageUtility.Format(_exchangeCoinLanId, Green(tGlobal.Value(GlobalId.LotteryCoinDiamonds) * missing), Green(missing))
            : LanguageUtility.ToWords(_jumpShopLanId);
        popup.icon = AtlasMgr.GetSprite(ViewName, exchangeCoin ? "icon_lotterycoin" : "icon_diamond_001");
        EventEmitter.Emit(popup);

        static string Green(long amount) => $"<color=#19ab2d>{amount}</color>";
    }

    private static bool TrySpendCoins(LotteryCount size) =>
        BagController.TryPurchase(EPurchaseWay.Lottery, BagController.GetLotteryCoinId(), (uint)LotteryModel.SizeOf(size));

    private static bool TryBuyMissingCoins(LotteryCount size)
    {
        int missing = LotteryModel.SizeOf(size) - BagController.GetLotteryCoin();
        // Enough coins counts as success without a purchase, which also covers coins gained while
        // the popup was open.
        if (missing <= 0) return true;

        uint price = (uint)Lottery.CalcLackDiamond(size);
        // Diamonds are taken before coins are added, so a refused purchase changes nothing.
        if (!BagController.TryPurchase(EPurchaseWay.Lottery, BagController.GetDiamondSourceId(), price)) return false;

        BagController.AddItem(EAddWay.Lottery, BagController.GetLotteryCoinId(), (uint)missing);
        return true;
    }

    private void OnExchangeConfirmed()
    {
        AudioT.Play(SoundId.Click);
        if (!TryBuyMissingCoins(LotteryCount.Fifth))
        {
            // Too few diamonds: the same popup opens again, now offering the way to the shop.
            ShowExchangeCoinPanel(exchangeCoin: false, 0, LeaveForShop);
            return;
        }

        AudioT.Play(SoundId.LotterySpin);
        if (TrySpendCoins(LotteryCount.Fifth)) Loot(LotteryCount.Fifth);
    }

    private void LeaveForShop()
    {
        Exit();
        SystemJump.NotifyJump([LinkId.Shop, DiamondTab]);
    }

    private void Loot(LotteryCount size)
    {
        List<LotteryItemData> prizes;
        _isPaying = true;
        try
        {
            prizes = Lottery.LootReward(size);
        }
        finally
        {
            // Cleared even if the draw throws; otherwise OnBagChanged would ignore later bag
            // changes.
            _isPaying = false;
        }

        // With this switch on, draws count in the quiz's place.
        if (ABTestDefine.ShowLotteryActivity()) ActivityModel.Report(ActivityId.Quiz, prizes.Count);
        // With the view hidden there is no spin, and the prizes are already in the bag.
        if (_lotteryView.IsShown) CoroutineManager.Instance.StartRoutine(LootCo(prizes));
    }
}
