/*
 * Pairs a slot's widgets, looked up at first read, with plain prize data; setting the data does
 * not redraw the widgets.
 */
namespace Wexo.Game;

/// <summary>One prize slot of the wheel.</summary>
public sealed class UIWheelItem : Widgets
{
    public Image ImgIcon => field ??= Picture("icon");
    public EventAdaptor BtnClick => field ??= Button("icon");
    public Label TmpNum => field ??= Text("num");

    public uint GroupId { get; set; }
    public uint PetId { get; set; }
    public int Weight { get; set; }
    public bool IsSpecial { get; set; }
}
