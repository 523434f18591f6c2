/*
 * Finds one row's controls; Highlight is the image on bg, which holds the others, so switch the
 * image, not the node.
 */
namespace Wexo.Game;

/// <summary>An entry of the rich list.</summary>
public sealed class BankRankRow : Widgets
{
    public Image Highlight => field ??= Picture("bg");
    public Label Name => field ??= Text("bg/name");
    public Label Wealth => field ??= Text("bg/wealth");
    public Label Rank => field ??= Text("bg/rank");
    public Image Head => field ??= Picture("bg/head");
}
