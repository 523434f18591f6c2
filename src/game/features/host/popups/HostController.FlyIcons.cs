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

    /// <summary>Flights that have not landed yet.</summary>
    private readonly List<Flight> _aloft = [];

    /// <summary>The card that covers the counters now, and the flights that wait for it to close, in their order.</summary>
    private View? _cover;

    private readonly List<(uint SourceId, Vector2 Start, Vector2 End)> _held = [];

    private void FinishAni(Flight flight)
    {
        _aloft.Remove(flight);
        (Node icon, uint sourceId) = (flight.Icon, flight.SourceId);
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

    private void OnDisplayFlyIconEvent(DisplayFlyIconEvent flight) => Fly(flight.sourceId, flight.startPos, flight.endPos);

    private void Fly(uint sourceId, Vector2 start, Vector2 end)
    {
        if (_cover is not null)
        {
            _held.Add((sourceId, start, end));
            return;
        }

        if (_uIFlyIconView.Loaded is { } layer)
        {
            DisplayFlyIcon(layer, sourceId, start, end);
            return;
        }

        _listFlyIconWait.Add(() => Fly(sourceId, start, end));
        if (_isCreateFlyIconView) return;

        _isCreateFlyIconView = true;
        _uIFlyIconView.Show(_ =>
        {
            List<Action> waiting = [.. _listFlyIconWait];
            _listFlyIconWait.Clear();
            foreach (Action flight in waiting) flight();
        });
    }

    /// <summary>
    /// Both places are on the screen; zero stands for its middle, or for the item's counter: that of the view the icon leaves when it
    /// shows one of its own, else the main screen's. Over a view that keeps icons to a part of itself, the icon is seen only there.
    /// </summary>
    private void DisplayFlyIcon(UIFlyIconView layer, uint sourceId, Vector2 start, Vector2 end)
    {
        if (CommonGetFlyIcon(layer, sourceId) is not { } icon) return;

        Flight flight = new(icon, sourceId, start, end);
        _aloft.Add(flight);
        IFlightGround? ground = GroundOfFlight();
        foreach (ParticleEmitter burst in icon.FindAllBelow<ParticleEmitter>(includeInactive: true)) burst.SeenIn = ground?.FlightArea;
        icon.LocalPosition = OnLayer(start);
        icon.Active = true;
        if (sourceId == ItemId.Manual)
        {
            flight.Wait = TimerMgr.StartTimeTick(FlyDelaySeconds, _ => FinishAni(flight)).TickId;
            return;
        }

        float seconds = sourceId == ItemId.Star && end == Vector2.Zero ? StarFlySeconds : FlySeconds;
        if (end == Vector2.Zero && (ground?.CounterOf(sourceId) ?? CounterOf(sourceId)) is { } counter) end = UICanvas.ScreenPointOf(counter);
        flight.Trip = icon.TweenLocalPosition(OnLayer(end), seconds).After(FlyDelaySeconds).Then(() => FinishAni(flight));

        Vector3 OnLayer(Vector2 point) => point == Vector2.Zero ? Vector3.Zero : new(UICanvas.ScreenToLocal(layer.RectTrans, point), 0);
    }

    /// <summary>
    /// A card that covers the screen, counters and all, opens over rewards still flying, or is up when they are asked for, such as the
    /// cash that a bought month card pays as its own card opens: they would land out of sight. They are put away, and fly from where
    /// they began once it has closed.
    /// </summary>
    private void HoldFlightsUnder(FlightsCoveredEvent covered)
    {
        foreach (Flight flight in _aloft)
        {
            flight.Trip?.Kill();
            TimerMgr.CancelTicker(flight.Wait);
            flight.Icon.Active = false;
            _held.Add((flight.SourceId, flight.Start, flight.End));
        }

        _aloft.Clear();
        if (_cover is not null) return;

        View card = _cover = covered.card;
        card.OnHidedEvent += Uncovered;

        void Uncovered()
        {
            card.OnHidedEvent -= Uncovered;
            _cover = null;
            List<(uint SourceId, Vector2 Start, Vector2 End)> held = [.. _held];
            _held.Clear();
            foreach ((uint sourceId, Vector2 start, Vector2 end) in held) Fly(sourceId, start, end);
        }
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

    /// <summary>One reward's icon on its way, as it was asked for, and what moves it.</summary>
    private sealed class Flight(Node icon, uint sourceId, Vector2 start, Vector2 end)
    {
        public Node Icon { get; } = icon;

        public uint SourceId { get; } = sourceId;

        public Vector2 Start { get; } = start;

        public Vector2 End { get; } = end;

        public Motion? Trip { get; set; }

        public long Wait { get; set; }
    }
}
