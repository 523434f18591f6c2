/*
 * Draws one entry of the cover from its open state and its progress. CollectionController later
 * reads ObjLock and ECollectTable to decide on the red dot, so Show has to run before that.
 */
namespace Wexo.Game;

/// <summary>An entry on the book's cover.</summary>
public sealed class UICollectTableItem : Widgets
{
    private static readonly Color OpenText = Color.Parse("#4F7632");
    private static readonly Color OpenIcon = Color.Parse("#99AF51");
    private static readonly Color LockedIcon = Color.Parse("#E2E1D7");

    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();
    public Node ObjLock => field ??= At("ImgLock");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpDesc => field ??= Text("TmpDesc");
    public Label TmpName => field ??= Text("TmpName");
    public Label TmpNum => field ??= Text("TmpNum");
    public Slider Slider => field ??= At<Slider>("sld_prog");
    public Node RedDot => field ??= At("RedPoint");

    public ECollectTable ECollectTable { get; set; }

    public void Show(bool isOpen, int have, int of)
    {
        ObjLock.Active = !isOpen;
        TmpDesc.Color = TmpName.Color = isOpen ? OpenText : Color.White;
        ImgIcon.Color = isOpen ? OpenIcon : LockedIcon;
        TmpNum.Text = $"({have}/{of})";
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole division would give 0. An
        // empty total gives 0 and avoids dividing by zero.
        Slider.Value = of == 0 ? 0 : (float)have / of;
    }
}
