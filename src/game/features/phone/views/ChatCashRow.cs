namespace Wexo.Game;

/// <summary>The bubble of a gift of cash.</summary>
public sealed class ChatCashRow : Widgets
{
    public Image Head => field ??= Picture("node/head");
    public EventAdaptor Btn => field ??= Button("message");
    public Node Taken => field ??= At("checked");
    public Label Amount => field ??= Text("checked/message/desc");
}
