/*
 * Pairs a tab's controls with the grade row and the index it stands for. Config is null until
 * assigned, so set it before use.
 */
namespace Wexo.Game;

/// <summary>One grade's tab above the company list.</summary>
public sealed class CompanyTabItem : Widgets
{
    public Image Image => field ??= Picture("Image");
    public Image ImgSelect => field ??= Picture("ObjSelect");
    public Label TmpGrade => field ??= Text("TmpGrade");
    public Node ObjLock => field ??= At("ObjLock");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");

    public tCompany_quality Config { get; set; } = null!;

    public int Index { get; set; }
}
