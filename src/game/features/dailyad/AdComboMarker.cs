/*
 * Holds the parts of one bonus marker, which DailyAdController.RefreshAdCombo fills so that just
 * one of Unlock, Locked and Gotten is active.
 */
namespace Wexo.Game;

/// <summary>A bonus on the bar of watched adverts.</summary>
public sealed class AdComboMarker : Widgets
{
    public EventAdaptor Btn => field ??= Button("btn");
    public Node Unlock => field ??= At("unlock");
    public Node Locked => field ??= At("locked");
    public Node Gotten => field ??= At("gotten");
    public Image Icon => field ??= Picture("icon");
    public Label Num => field ??= Text("num");
    public Label Needed => field ??= Text("locked/num");
}
