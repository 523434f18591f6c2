/*
 * Finds the parts of an employee's row on first use and carries the employee's id and state beside
 * them, so the row itself tells whom it shows.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>An employee on the book's second page.</summary>
public sealed class UIEmpolyeeItem : Widgets
{
    public Image ImgFrame => field ??= Picture("ImgFrame");
    public Node ObjMask => field ??= At("ImgMask");
    /// <summary>
    /// Lies under ImgFrame, so hiding the frame hides the icon too.
    /// </summary>
    public Image ImgIcon => field ??= Picture("ImgFrame/ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");
    public Node RedDot => field ??= At("RedPoint");
    public Node ObjTag => field ??= At("Tag");

    public uint EmployeeId { get; set; }
    public EmployeeState EmployeeState { get; set; }
}
