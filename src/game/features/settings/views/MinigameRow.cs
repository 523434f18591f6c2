namespace Wexo.Game;

/// <summary>A row of the settings panel's list of mini-games.</summary>
public sealed class MinigameRow : Widgets
{
    public Image Bg => field ??= Picture("bg");
    public EventAdaptor Btn => field ??= Button("bg");
    public Label Name => field ??= Text("name");
}
