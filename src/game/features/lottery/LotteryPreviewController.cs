/*
 * Fills rows of face-up cards with the lottery's prizes, one row of cards for each stage.
 * OnStartup shows the view, InitViewInfo takes each stage's prizes from LotteryModel, and
 * SetItemInfo dresses the single card. It only reads, so nothing is drawn or paid here.
 */
namespace Wexo.Game;

/// <summary>Shows what the lottery can pay.</summary>
[Feature(SystemEntry.SystemEntry_LotteryPreviewController)]
public sealed class LotteryPreviewController : Controller
{
    private const uint CompanyText = 404;

    private readonly ViewSlot<UILotteryPreviewView> _lotteryPreviewView;

    public LotteryPreviewController() => _lotteryPreviewView = new(view => view.closeBtn.OnClick(Exit), failed: Exit);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _lotteryPreviewView.Show(InitViewInfo);
    }

    public override void OnExited()
    {
        base.OnExited();
        _lotteryPreviewView.Hide();
    }

    private void InitViewInfo(UILotteryPreviewView view)
    {
        foreach ((int index, Rows<LotteryCard> cards) in view.layouotGroups.Index())
        {
            // Groups count from 0 and stages from 1, so group 0 gets stage 1; this relies on
            // layouotGroups holding the commonest stage first.
            cards.Show(GamePlayer.GetModel<LotteryModel>().GetLotteryByStage(index + 1), SetItemInfo);
        }
    }

    private void SetItemInfo(LotteryCard card, tLottery row)
    {
        // A company row has no drop to look up: drop stays null, and the card falls back to
        // CompanyText and "x1".
        ShownDrop? drop = row.itemType == LotteryItemType.Company ? null : ShownDrop.Of((uint)row.item);
        card.FaceUp(_lotteryPreviewView.View, row, drop?.Item.name ?? CompanyText, $"x{drop?.Count ?? 1}");
    }
}
