namespace Wexo.Game;

/// <summary>Every prize of the lottery, in a row for each stage.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_LOTTERY_PREVIEW_VIEW, Atlases = ["Lottery"])]
public sealed class UILotteryPreviewView : View
{
    public EventAdaptor closeBtn => field ??= Button("Content/CloseBtn");

    /// <summary>The commonest stage first, though it stands last on the screen.</summary>
    public Rows<LotteryCard>[] layouotGroups => field ??= [Stage(3), Stage(2), Stage(1)];

    private Rows<LotteryCard> Stage(int place) =>
        RowsOf<LotteryCard>($"Content/LotteryPreviewLayout{place}/HorizonLayout/Viewport/Content/LotteryPreviewItem");
}
