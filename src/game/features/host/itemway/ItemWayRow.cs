/*
 * Finds each part of the row on first use, then keeps it for refilling.
 */
namespace Wexo.Game;

/// <summary>One way to an item.</summary>
public sealed class ItemWayRow : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public EventAdaptor Btn => field ??= Button("Btn");
}
