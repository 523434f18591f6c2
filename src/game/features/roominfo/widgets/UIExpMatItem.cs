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

    /// <summary>The bag's item of the material; null when the item tables lack it, and the slot is never shown.</summary>
    public tItem? ItemConfig { get; set; }

    public uint HadNum { get; set; }

    public uint PickNum { get; set; }

    public void ShowNum() => TmpNum.Text = $"{PickNum}/{HadNum}";
}
