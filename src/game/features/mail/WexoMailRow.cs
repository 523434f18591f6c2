/*
 * Gives the widgets of one list entry for WexoMailController.FillRow to fill; TimeLeft lies under
 * Expiry and is hidden with it.
 */
namespace Wexo.Game;

/// <summary>A mail in the list.</summary>
public sealed class WexoMailRow : Widgets
{
    public EventAdaptor Btn => field ??= Button("bg");
    public Image Icon => field ??= Picture("icon");
    public Label Title => field ??= Text("title");
    public Label Date => field ??= Text("time");
    public Node Expiry => field ??= At("inCd");
    public Label TimeLeft => field ??= Text("inCd/cd");
}
