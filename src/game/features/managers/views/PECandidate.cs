/*
 * Finds the widgets of one replaceable manager's entry by their paths, each on first use, and
 * keeps them for later.
 */
namespace Wexo.Game;

/// <summary>A settled manager who could make way.</summary>
public sealed class PECandidate : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgMask/ImgIcon");
    public Label TmpName => field ??= Text("TmpName");
    public Node ObjSelect => field ??= At("ObjSelect");
    public Node ObjAdvice => field ??= At("ObjAdvice");
    public EventAdaptor BtnClick => field ??= Button("BtnClick");
}
