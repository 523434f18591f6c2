/*
 * Gives access to the parts of one partner's row, each looked up by path on first use and then
 * kept, so the paths must match the node tree.
 */
namespace Wexo.Game;

/// <summary>A partner in the chat list.</summary>
public sealed class ChatPartnerRow : Widgets
{
    public EventAdaptor Btn => field ??= Button("bg");
    public Label Name => field ??= Text("bg/name");
    public Label Preview => field ??= Text("bg/desc");
    public Node Finished => field ??= At("bg/Finished");
    public Image Head => field ??= Picture("bg/head/image");
    public Node Badge => field ??= At("bg/head/notRead");
    public Label Unread => field ??= Text("bg/head/notRead/num");
}
