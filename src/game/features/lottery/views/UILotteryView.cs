/*
 * Gives the lottery screen's widgets as properties, each looked up by its path on first use and
 * then kept. The paths must match the view's node tree, so a node renamed there must be renamed
 * here. Content holds the reel, the draw buttons and the pool's counts, and FlipPage holds the won
 * cards.
 */
namespace Wexo.Game;

/// <summary>The lottery's reel with its two draws, and the page on which the won cards turn over.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_LOTTERY_VIEW, Atlases = ["Lottery"])]
public sealed class UILotteryView : FadingView
{
    public EventAdaptor lootArea => field ??= Button("Content/LootArea");
    /// <summary>
    /// These cards are the children of the very node that lootArea makes clickable.
    /// </summary>
    public LotteryCard[] lotteryItems => field ??= CardsAt("Content/LootArea");
    public Image loot1CostIcon => field ??= Picture("Content/Loot1Btn/Price/Icon");
    public EventAdaptor closeBtn => field ??= Button("CloseBtn");
    public EventAdaptor loot1Btn => field ??= Button("Content/Loot1Btn");
    public EventAdaptor loot5Btn => field ??= Button("Content/Loot5Btn");
    public EventAdaptor jumpAnimBtn => field ??= Button("Content/BtnJumpAnim").WithPressScale();
    public Node jumpAnimToggle => field ??= At("Content/BtnJumpAnim/EnableToggle");
    public Label loot1Cost => field ??= Text("Content/Loot1Btn/Price/Loot1Cost");
    public Label loot5Cost => field ??= Text("Content/Loot5Btn/Price/Loot5Cost");
    public EventAdaptor previewBtn => field ??= Button("Content/PreviewBtn");
    public Label refreshTime => field ??= Text("Content/RefreshTime");
    public Node flipPage => field ??= At("FlipPage");
    /// <summary>
    /// The won cards have separate sets under nodes 1 and 5, matching the two draw sizes that
    /// LotteryModel.SizeOf returns.
    /// </summary>
    public LotteryCard[] flipItems_1 => field ??= CardsAt("FlipPage/Layout/1");
    public LotteryCard[] flipItems_5 => field ??= CardsAt("FlipPage/Layout/5");
    public EventAdaptor closeFlipPageBtn => field ??= Button("FlipPage/CloseFlipPageBtn");
    public Label coin => field ??= Text("CoinBg/Coin");
    public Label diamond => field ??= Text("DiamondBg/Diamond");
    public Label txPoolLeftCount => field ??= Text("Content/Pool/TxPoolLeftCount");

    /// <summary>The rarest stage first.</summary>
    public Label[] txCardLeftCounts => field ??= [.. At("Content/Pool/Stages").Children.Select(stage => stage.At<Label>("TxLeft"))];

    /// <summary>
    /// Takes each direct child of the node as a card, in child order, so an extra child that is no
    /// card would shift the indexes.
    /// </summary>
    private LotteryCard[] CardsAt(string path) => [.. At(path).Children.Select(On<LotteryCard>)];
}
