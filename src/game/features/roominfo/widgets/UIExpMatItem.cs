namespace Wexo.Game;

/// <summary>One kind of training material: how many the player holds, and how many of them are picked.</summary>
public sealed class UIExpMatItem : Widgets
{
    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();
    public Node ObjSelect => field ??= At("ObjSelect");
    public EventAdaptor BtnReduce => field ??= Button("ObjSelect/BtnReduce");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpNum => field ??= Text("TmpNum");

    public tProp Config { get; set; } = null!;

    public uint HadNum { get; private set; }

    public uint PickNum { get; private set; }

    /// <summary>Counts the bag again, and picks that many, or all that there are.</summary>
    public void Pick(uint count)
    {
        HadNum = BagController.GetItemCount(Config.item);
        PickNum = Math.Min(count, HadNum);
        ObjSelect.Active = PickNum > 0;
        TmpNum.Text = $"{PickNum}/{HadNum}";
    }
}
