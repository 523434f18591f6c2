namespace Wexo.Game;

/// <summary>One member of a combination pack.</summary>
public sealed class GroupPackCard : Widgets
{
    public Label Name => field ??= Text("itemName");
    public Label Description => field ??= Text("itemDesc");
    public EventAdaptor Face => field ??= Button("bg");

    /// <summary>The good's plain icon, for as long as it has no loaded picture.</summary>
    public Image Still => field ??= Picture("bg/img");
    public Node Common => field ??= At("bg/common");
    public Node Panda => field ??= At("bg/panda");
    public Node Pig => field ??= At("bg/pig");
    public Image Panel => field ??= Picture("bg2");

    /// <summary>Moves behind a card that has no picture of its own.</summary>
    public TextureImage Pattern => field ??= At<TextureImage>("bg2/img");
    public EventAdaptor BtnBuy => field ??= Button("content/mBtn");
    public Label Caption => field ??= Text("content/mBtn/text");
    public Rows<Content> Items => field ??= RowsOf<Content>("items/Viewport/Content/item");

    /// <summary>One item that the member holds.</summary>
    public sealed class Content : Widgets
    {
        public Image Icon => field ??= Picture("icon");
    }
}
