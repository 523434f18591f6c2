namespace Wexo.Game;

/// <summary>A titled grid of goods; some have a free gift above the grid.</summary>
public sealed class Shelf : Widgets
{
    public Image Bg => field ??= Picture("bg");
    public Label Subtitle => field ??= Text("title/subtitle/txt");
    public Rows<GoodCard> Cards => field ??= RowsOf<GoodCard>("sale/temp");

    /// <summary>Shows what the gift is and answers its button.</summary>
    public SaleButton Gift(string icon, string amount)
    {
        Picture("sale/free/temp/icon").Sprite = AtlasMgr.GetSprite(icon);
        Text("sale/free/temp/num").Text = amount;
        return At("sale/free/temp/FreeBtn").AsRow<SaleButton>();
    }
}
