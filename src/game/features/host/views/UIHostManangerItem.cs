namespace Wexo.Game;

/// <summary>One manager's share in the breakdown of a rent tick.</summary>
public sealed class UIHostManangerItem : Widgets
{
    /// <summary>The manager's id, which is also that of its item.</summary>
    public uint Id { get; set; }

    public Label TmpIncome => field ??= Text("TmpIncome");
    public Image ImgIcon => field ??= Picture("ImgIcon");
}
