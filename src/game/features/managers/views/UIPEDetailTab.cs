/*
 * Shows one tab of the detail page in a selected or a resting form. InitInfo ties it to a page and
 * names it; Select then switches its look, and can be called repeatedly.
 */
namespace Wexo.Game;

/// <summary>One tab of a manager's detail.</summary>
public sealed class UIPEDetailTab : Widgets
{
    private static readonly Vector2 SelectedSize = new(107, 46);
    private static readonly Vector2 RestingSize = new(87, 46);

    public Node ObjSelect => field ??= At("ObjSelect");
    public Label Tmp1 => field ??= Text("Tmp1");
    public Label Tmp2 => field ??= Text("ObjSelect/Tmp2");
    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();

    public EPEDetailTab EPEDetailTab { get; private set; }

    public void InitInfo(EPEDetailTab detailTab, string name)
    {
        EPEDetailTab = detailTab;
        Root.Name = $"{detailTab}";
        // The name is written to both labels because the second lies under ObjSelect and appears
        // only on a selected tab.
        Tmp1.Text = Tmp2.Text = name;
    }

    public void Select(bool isSelected)
    {
        ObjSelect.Active = isSelected;
        // Only the width changes, from 87 to 107; the height stays 46.
        Root.Rect.Size = isSelected ? SelectedSize : RestingSize;
    }
}
