namespace Wexo.Game;

/// <summary>The button of a tab of achievements.</summary>
public sealed class AchiveTabItem : Widgets
{
    public EventAdaptor Btn => field ??= Button("Btn");
    public Image Face => field ??= Picture("Btn");
    public Label Name => field ??= Text("Btn/Name");
    public Node RedPoint => field ??= At("Btn/RedPoint");
}
