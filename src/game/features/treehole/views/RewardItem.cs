namespace Wexo.Game;

/// <summary>One item of a reward, with its count.</summary>
public sealed class RewardItem : Widgets
{
    public Image icon => field ??= Picture("icon");
    public Label num => field ??= Text("num");

    public void SetItemInfo(string img, string str)
    {
        icon.Sprite = AtlasMgr.GetSprite(img);
        num.Text = str;
    }
}
