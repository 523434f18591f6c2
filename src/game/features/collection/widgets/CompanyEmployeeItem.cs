/*
 * Finds the icon and state marks of an employee's row on first use, and holds no employee data.
 */
namespace Wexo.Game;

/// <summary>An employee on their company's card.</summary>
public sealed class CompanyEmployeeItem : Widgets
{
    public Node ObjLock => field ??= At("ObjLock");
    public Image ImgIcon => field ??= Picture("ImgMask/ImgIcon");
    public Node ObjTag => field ??= At("ObjTag");
    public Node ObjTip => field ??= At("ObjTip");
}
