namespace Wexo.Game;

/// <summary>A gift on the daily bar, which can show what it holds.</summary>
public sealed class DailyGiftItem : ActivityGiftItem
{
    public Node frame => field ??= At("frame");
    public Image box => field ??= Picture("frame/reward");
    public Rows<Content> giftList => field ??= RowsOf<Content>("frame/reward/item");

    public sealed class Content : Widgets
    {
        public Image icon => field ??= Picture("icon");
        public Label num => field ??= Text("num");
    }
}
