/*
 * Holds the parts of one advert's row, found on first read and filled by
 * DailyAdController.UpdateAdItem each time the list is drawn.
 */
namespace Wexo.Game;

/// <summary>One of the day's adverts.</summary>
public sealed class AdItem : Widgets
{
    public Label AdName => field ??= Text("image/AdName");
    public Label AdDesc => field ??= Text("image/AdDesc");
    public Label AdTimes => field ??= Text("image/AdTimes");
    public Image Icon => field ??= Picture("image/Reward/icon");
    public Label Num => field ??= Text("image/Reward/btnNum");
    public EventAdaptor BtnPlayAd => field ??= Button("image/BtnPlayAd");
}
