namespace Wexo.Game;

// Rewards that fly across the screen. A counter changes when its icon lands.
public sealed partial class HostController
{
    private const float FlyDelaySeconds = 0.5f;
    private const float FlySeconds = 1;
    private const float StarFlySeconds = 1.5f;

    private readonly ViewSlot<UIFlyIconView> _uIFlyIconView = new();

    /// <summary>Flights asked for before the layer existed, in their order.</summary>
    private readonly List<Action> _listFlyIconWait = new(4);

    private bool _isCreateFlyIconView;

    private static void FinishAni(Node icon, uint sourceId)
    {
        icon.Active = false;
        uint? before = sourceId switch
        {
            ItemId.Cash => BagController.oldCashNum,
            ItemId.Diamond => BagController.oldDiamondNum,
            ItemId.Star => BagController.oldStarNum,
            _ => null,
        };
        if (before is { } held) BagController.NotifyAmount(sourceId, held);
    }

    private static Node? CommonGetFlyIcon(UIFlyIconView layer, uint sourceId)
    {
        FlyIconPool? pool = sourceId switch
        {
            ItemId.Cash => layer.ListCashItem,
            ItemId.Diamond => layer.ListDiamondItem,
            ItemId.Star => layer.ListStarItem,
            ItemId.Stamina or ItemId.StarCoin => layer.ListBoxItem,
            _ when sourceId == BagController.GetTreasureBoxSourceId() => layer.ListBoxItem,
            ItemId.Manual => layer.ListManualItem,
            _ => null,
        };
        if (pool is null) return null;

        Node icon = GetFlyItemFromPool(pool) ?? pool.Grow();
        string? particle = sourceId switch
        {
            ItemId.Stamina => "icon_vit",
            ItemId.StarCoin => "icon_starcoin",
            _ when sourceId == BagController.GetTreasureBoxSourceId() => "box",
            _ => null,
        };
        if (particle is not null) icon.At<ParticleSet>("Burst").SetParticle(layer.GetSprite(particle));
        return icon;
    }

    private static Node? GetFlyItemFromPool(FlyIconPool pool) => pool.Idle();

    private void OnDisplayFlyIconEvent(DisplayFlyIconEvent flight)
    {
        (uint sourceId, Vector2 start, Vector2 end) = (flight.sourceId, flight.startPos, flight.endPos);
        if (_uIFlyIconView.Loaded is { } layer)
        {
            DisplayFlyIcon(layer, sourceId, start, end);
            return;
        }

        _listFlyIconWait.Add(() => DisplayFlyIcon(_uIFlyIconView.View, sourceId, start, end));
        if (_isCreateFlyIconView) return;

        _isCreateFlyIconView = true;
        _uIFlyIconView.Show(_ =>
        {
            foreach (Action waiting in _listFlyIconWait) waiting();
            _listFlyIconWait.Clear();
        });
    }

    /// <summary>
    /// Both places are on the screen; zero stands for its middle, or for the item's counter: that of the view the icon leaves when it
    /// shows one of its own, else the main screen's. Over a view that keeps icons to a part of itself, the icon is seen only there.
    /// </summary>
    private void DisplayFlyIcon(UIFlyIconView layer, uint sourceId, Vector2 start, Vector2 end)
    {
        if (CommonGetFlyIcon(layer, sourceId) is not { } icon) return;

        IFlightGround? ground = GroundOfFlight();
        foreach (ParticleEmitter burst in icon.FindAllBelow<ParticleEmitter>(includeInactive: true)) burst.SeenIn = ground?.FlightArea;
        icon.LocalPosition = OnLayer(start);
        icon.Active = true;
        if (sourceId == ItemId.Manual)
        {
            TimerMgr.StartTimeTick(FlyDelaySeconds, _ => FinishAni(icon, sourceId));
            return;
        }

        float seconds = sourceId == ItemId.Star && end == Vector2.Zero ? StarFlySeconds : FlySeconds;
        if (end == Vector2.Zero && (ground?.CounterOf(sourceId) ?? CounterOf(sourceId)) is { } counter) end = UICanvas.ScreenPointOf(counter);
        icon.TweenLocalPosition(OnLayer(end), seconds).After(FlyDelaySeconds).Then(() => FinishAni(icon, sourceId));

        Vector3 OnLayer(Vector2 point) => point == Vector2.Zero ? Vector3.Zero : new(UICanvas.ScreenToLocal(layer.RectTrans, point), 0);
    }

    /// <summary>The frontmost shown view under the tips that names where flights from it go, if any.</summary>
    private static IFlightGround? GroundOfFlight() => UIManager.CachedView.Values
        .Where(view => view is IFlightGround && view.IsShowed && view.LayerType < eUILayerType.Tip)
        .MaxBy(view => ((int)view.LayerType, view.ViewRoot.SiblingIndex)) as IFlightGround;

    private Node? CounterOf(uint sourceId) => sourceId switch
    {
        ItemId.Cash => Hud.TransCash,
        ItemId.Diamond => Hud.TransDiamond,
        ItemId.Star => Hud.TransStar,
        _ => null,
    };
}
