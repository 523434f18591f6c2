/*
 * Holds one grade's tab and its two looks; CollectionController compares Grade, as a number, with
 * the grades whose awards wait to set RedDot.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The tab of one grade of companies.</summary>
public sealed class UICollectCompanyTabItem : Widgets
{
    private static readonly (Vector2 Size, float Letters) Selected = (new(116, 66), 30);
    private static readonly (Vector2 Size, float Letters) Resting = (new(80, 57), 21);

    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();
    public Image Imgframe => field ??= Picture("Imgframe");
    public Label Tmp => field ??= Text("Tmp");
    public Node RedDot => field ??= At("RedPoint");

    public CompanyGrade Grade { get; set; }
    public bool IsLock { get; set; }

    /// <summary>
    /// Sets frame and letter size together, so they cannot get out of step.
    /// </summary>
    public void Select(bool isSelected) => (Root.Rect.Size, Tmp.Size) = isSelected ? Selected : Resting;
}
