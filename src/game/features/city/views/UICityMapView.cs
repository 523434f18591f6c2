namespace Wexo.Game;

/// <summary>
/// The map of the city. It lies under the main screen, whose counters and return button stay in reach; over a tower's preview, where
/// the main screen is closed, it shows counters of its own.
/// </summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_CITYMAP_VIEW, Atlases = ["BigMap"])]
public sealed class UICityMapView : View
{
    // Longer than a glide of the map, since a hand is served only when it was asked for before the view had opened.
    private const float OpeningTime = 0.4f;

    public readonly List<AreaNode> ListAreaNode = new(8);
    public readonly List<CityBubble> cityBubble = new(24);
    public readonly Dictionary<uint, Image> buildingModel = new(24);

    public Node MapRoot => field ??= At("MapRect/Map");
    public ScrollView MapSR => field ??= At<ScrollView>("MapRect");
    public BuildingInfoPanel Info => field ??= Block<BuildingInfoPanel>("MapRect/Map/BuildingInfo");
    public Node InfoRoot => Info.Root;
    public EventAdaptor BtnClose => field ??= Button("BtnClose");

    /// <summary>The counters of what the player holds, shown where no main screen stands over the map.</summary>
    public Node Means => field ??= At("Means");
    public Label TmpCash => field ??= Text("Means/CashBg/Cash/TmpCash");
    public Label TmpDiamond => field ??= Text("Means/DiamondBg/Diamond/TmpDiamond");

    /// <summary>What a task's hand points at.</summary>
    public Node? HandTarget { get; set; }

    /// <summary>
    /// Has the map's blocks and landmarks made and painted in the background, where the game has its process to itself, for the map's
    /// first opening to take: painting them then took longer than several frames.
    /// </summary>
    public static void PaintAhead()
    {
        if (App.OwnsProcess) Drawings.PaintAhead(Assets.Builtin, $"UI/View/{nameof(UICityMapView)}");
    }

    protected override void OnBeginShow(Action onShowFinish) => _transitionTween = Tween.Later(OpeningTime, onShowFinish);
}
