/*
 * A fall in the star coin item is only the signal to look again: the number stored is the shop's
 * own boughtCount, not a tally kept here.
 */
namespace Wexo.Game;

/// <summary>Buy in the star shop. Parameters: how often.</summary>
public sealed class Task_31 : EventTask<BagItemNumChangeEvent>
{
    protected override bool CountsAtOnce => true;

    protected override long Count => Saved.StarShopData.boughtCount;

    protected override void Hear(BagItemNumChangeEvent heard)
    {
        if (heard.ChangeCount >= 0 || heard.Items.Key != BagController.GetStarCoinSourceId()) return;

        Store((int)Count);
        EventEmitter.Emit(EventCollection.taskModelChangeEvent);
    }
}
