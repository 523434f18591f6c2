/*
 * Binds the nodes of the star shop's window to typed properties and holds no shop logic, so
 * filling the labels and wiring the clicks falls to the code that uses the view. Each property
 * looks its node up by path on first read and keeps the result in its backing field, so a path
 * must match the window's node tree. The nodes are two rows of goods, the coin panel between them,
 * and two further panels for a description and for the exchange.
 */
namespace Wexo.Game;

/// <summary>The star shop: the day's gifts, the player's star coins, and the goods that they buy.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_STAR_SHOP_VIEW, Atlases = ["Shop"])]
public sealed class UIStarShopView : FadingView
{
    public EventAdaptor closeBtn => field ??= Button("CloseBtn");
    /// <summary>
    /// Both rows use StarShopCell, so the two templates need the same child names: bg, name, icon,
    /// num and buyBtn.
    /// </summary>
    public Rows<StarShopCell> freeItemsGroup => field ??= RowsOf<StarShopCell>("Content/TopPanel/sale/itemTemplate");
    public Rows<StarShopCell> costItemsGroup => field ??= RowsOf<StarShopCell>("Content/BottomPanel/sale/itemTemplate");
    public EventAdaptor refreshBtn => field ??= Button("Content/BottomPanel/RefreshBtn");
    /// <summary>
    /// The icon and the cost lie under the refresh button and vanish with it; the time and the
    /// times left are its siblings and stay.
    /// </summary>
    public Node refreshCostIcon => field ??= At("Content/BottomPanel/RefreshBtn/Icon");
    public Label refreshCost => field ??= Text("Content/BottomPanel/RefreshBtn/RefreshCost");
    public Label refreshTime => field ??= Text("Content/BottomPanel/RefreshTime");
    public Label refreshLeftTimes => field ??= Text("Content/BottomPanel/RefreshLeftTimes");
    public Label starCoin => field ??= Text("Content/MiddlePanel/CoinRewardBtn/StarCoinCount");
    public EventAdaptor coinRewardBtn => field ??= Button("Content/MiddlePanel/CoinRewardBtn");
    public Label strength => field ??= Text("Content/MiddlePanel/ComposeGame/Image/Strength");
    public EventAdaptor composeBtn => field ??= Button("Content/MiddlePanel/ComposeGame");

    public Node descPanel => field ??= At("Content/DescPanel");
    public Image descIcon => field ??= Picture("Content/DescPanel/iconBg/icon");
    public Label descName => field ??= Text("Content/DescPanel/name");
    public Label descText => field ??= Text("Content/DescPanel/desc");
    public EventAdaptor closeDescPanelBtn => field ??= Button("Content/DescPanel/close");

    public Node exchangePanel => field ??= At("Content/ExchangePanel");
    public EventAdaptor closeExchangePanelBtn => field ??= Button("Content/ExchangePanel/Content/CloseBtn");
    public Label item1RewardNumTx => field ??= Text("Content/ExchangePanel/Content/Item1/num");
    public EventAdaptor item1JumpBtn => field ??= Button("Content/ExchangePanel/Content/Item1/btnGet");
    /// <summary>
    /// Bound as a plain Node, so unlike btnGet beside it, it offers no click to wire.
    /// </summary>
    public Node item1UnvalidBtn => field ??= At("Content/ExchangePanel/Content/Item1/btnUnvalid");
    public Label item2RewardNumTx => field ??= Text("Content/ExchangePanel/Content/Item2/num");
    public Label item2CostNumTx => field ??= Text("Content/ExchangePanel/Content/Item2/btnExchange/cost");
    public EventAdaptor item2ExchangeBtn => field ??= Button("Content/ExchangePanel/Content/Item2/btnExchange");
}
