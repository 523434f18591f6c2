/*
 * Fills one row with a point, picture and amount; UIPropTipsView.Play calls SetData before it
 * reads the row's height to rise from.
 */
namespace Wexo.Game;

/// <summary>One rising amount of <see cref="UIPropTipsView"/>.</summary>
public sealed class UIPropTipsViewItem : Widgets
{
    public Image Icon => field ??= Picture("Icon");
    public Label Num => field ??= Text("Text");

    public void SetData(Vector3 target, uint itemId, string amount)
    {
        Root.Position = target;
        GameKits.SetResIcon(itemId, Icon);
        Num.Text = amount;
    }
}
