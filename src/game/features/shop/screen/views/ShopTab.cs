/*
 * Draws a tab as chosen or resting: TabSelect switches both highlight nodes together and tweens
 * the height between 48 and 56, the width staying at 122.
 */
namespace Wexo.Game;

/// <summary>A tab of the shop, which grows a little when it is chosen.</summary>
public sealed class ShopTab : Widgets
{
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;

    private static readonly Vector2 ChosenSize = new(122, 56);
    private static readonly Vector2 RestingSize = new(122, 48);

    public EventAdaptor Btn => field ??= Button("");
    public Label Name => field ??= Text("name");
    public Image Icon => field ??= Picture("imgframe");
    public Node RedPoint => field ??= At("RedPoint");
    private Node Face => field ??= At("select");
    private Node Glow => field ??= At("select2");

    public void TabSelect(bool isChosen)
    {
        Face.Active = Glow.Active = isChosen;
        // A tween left from the last choice is stopped first, or two would pull the size toward
        // different ends.
        Root.KillTweens();
        if (isChosen) Root.TweenSize(ChosenSize, GrowSeconds).Eased(Ease.OutBack);
        else Root.TweenSize(RestingSize, ShrinkSeconds);
    }
}
