/*
 * Finds the parts of a worker's card on first read and keeps them; WorkerId ties the card to its
 * worker, so a click handler can tell whom it is for.
 */
namespace Wexo.Game;

/// <summary>A worker who can be chosen, or hired first.</summary>
public sealed class UIWorkerSettleInfo : Widgets
{
    public Image ImgBg => field ??= Picture("ImgBg");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Image ImgTag => field ??= Picture("ImgTag");
    public Label TmpName => field ??= Text("TmpName");
    public Label TmpStore => field ??= Text("TmpStore");
    public Node ObjSelect => field ??= At("ObjSelect");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");
    public EventAdaptor BtnUnlock => field ??= Button("BtnUnlock");

    public uint WorkerId { get; set; }
}
