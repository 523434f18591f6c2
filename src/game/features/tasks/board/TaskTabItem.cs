/*
 * Finds the parts of a tab's button by path and switches its look: SetChosen shows either select
 * or unSelect, never both, and tints the icon and the name, which are both plain white while the
 * tab is not chosen.
 */
namespace Wexo.Game;

/// <summary>A tab's button.</summary>
public sealed class TaskTabItem : Widgets
{
    private static readonly Color ChosenIcon = Color.Parse("#CFE292");
    private static readonly Color ChosenName = Color.Parse("#4F7632");

    public Node tabItem => Root;
    public EventAdaptor btn => field ??= Root.At<EventAdaptor>();
    public Node select => field ??= At("select");
    public Node unSelect => field ??= At("unSelect");
    public Image icon => field ??= Picture("icon");
    public Label name => field ??= Text("name");
    public Image redDot => field ??= Picture("RedPoint");

    public void SetChosen(bool isChosen)
    {
        (select.Active, unSelect.Active) = (isChosen, !isChosen);
        (icon.Color, name.Color) = isChosen ? (ChosenIcon, ChosenName) : (Color.White, Color.White);
    }
}
