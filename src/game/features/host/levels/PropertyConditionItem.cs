namespace Wexo.Game;

/// <summary>One of the three scores that a star level asks for. <see cref="HostController.SetCommonPropertyItem"/> fills it.</summary>
public sealed class PropertyConditionItem : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public Label TmpScore => field ??= Text("TmpScore");
    public EventAdaptor Btn => field ??= Button("Btn");

    public EnumDefine.EPropertyCondition Condition { get; set; }
}
