namespace Wexo.Game;

/// <summary>One level of ball in the ball-merging game's book.</summary>
public sealed class ComposeBookRow : Widgets
{
    public Image Icon => field ??= Picture("Icon");
    public Label Level => field ??= Text("Level");
}
