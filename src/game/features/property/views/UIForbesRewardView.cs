namespace Wexo.Game;

/// <summary>The wealth popup.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FORBES_VIEW, Atlases = ["BigMap"])]
public sealed class UIForbesRewardView : View
{
    public Label tx_num => field ??= Text("HeadPanel/tx_num");
    public EventAdaptor btn_conform => field ??= Button("HeadPanel/btn_conform");

    /// <summary>A house brings no points, and is celebrated without a figure.</summary>
    public void ShowPoints(int points)
    {
        tx_num.Text = $"{points}";
        tx_num.Node.Active = points != 0;
    }
}
