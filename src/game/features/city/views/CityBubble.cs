namespace Wexo.Game;

/// <summary>The marker over a building of the map.</summary>
public sealed class CityBubble : Widgets
{
    public EventAdaptor Bg => field ??= Button("bg");
    public EventAdaptor OwnBg => field ??= Button("OwnBg");
    public Image Icon => field ??= Picture("Icon");
    public Node Up => field ??= At("up");
    public EventAdaptor Reward => field ??= Button("reward");
    public Label RewardNum => field ??= Text("reward/rewardNum");

    /// <summary>The building that the marker stands over in this showing of the map.</summary>
    public BuildingData? Building { get; set; }

    /// <summary>The player's own tower and homes are entered with one tap; the rest open their card.</summary>
    public void ShowOwn(bool isOwn) => (Bg.Node.Active, OwnBg.Node.Active) = (!isOwn, isOwn);
}
