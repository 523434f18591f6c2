namespace Wexo.Game;

/// <summary>One thing that the next crown brings.</summary>
public sealed class CrownRewardItem : Widgets
{
    public Image icon => field ??= Root.GetOrAdd<Image>();
    public Label name => field ??= Text("name");
}
