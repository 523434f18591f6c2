namespace Wexo.Game;

/// <summary>A tab's button.</summary>
public sealed class TaskTabItem : Widgets
{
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
    }
}
