namespace Wexo.Game;

// Rewards that fly across the screen. A counter changes when its icon lands.
public sealed partial class HostController
{
    private const float FlyDelaySeconds = 0.5f;
    private const float FlySeconds = 1;
    private const float StarFlySeconds = 1.5f;

    private readonly ViewSlot<UIFlyIconView> _uIFlyIconView = new();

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

    private static Node? CommonGetFlyIcon(UIFlyIconView layer, uint sourceId) => sourceId switch
    {
        ItemId.Cash => layer.ListCashItem.Take(),
        ItemId.Diamond => layer.ListDiamondItem.Take(),
        ItemId.Star => layer.ListStarItem.Take(),
        ItemId.Stamina => layer.TakeBox("icon_vit"),
        ItemId.StarCoin => layer.TakeBox("icon_starcoin"),
        ItemId.Manual => layer.ListManualItem.Take(),
        _ when sourceId == BagController.GetTreasureBoxSourceId() => layer.TakeBox("box"),
        _ => null,
    };

    private void OnDisplayFlyIconEvent(DisplayFlyIconEvent flight)
    {
        (uint sourceId, Vector2 start, Vector2 end) = (flight.sourceId, flight.startPos, flight.endPos);
        _uIFlyIconView.Show(layer => DisplayFlyIcon(layer, sourceId, start, end));
    }

    /// <summary>Both places are on the screen; zero stands for its middle, or for the item's counter.</summary>
    private void DisplayFlyIcon(UIFlyIconView layer, uint sourceId, Vector2 start, Vector2 end)
    {
        if (CommonGetFlyIcon(layer, sourceId) is not { } icon) return;

        icon.LocalPosition = OnLayer(start);
        icon.Active = true;
        if (sourceId == ItemId.Manual)
        {
            TimerMgr.StartTimeTick(FlyDelaySeconds, _ => FinishAni(icon, sourceId));
            return;
        }

        float seconds = sourceId == ItemId.Star && end == Vector2.Zero ? StarFlySeconds : FlySeconds;
        if (end == Vector2.Zero && CounterOf(sourceId) is { } counter) end = UICanvas.ScreenPointOf(counter);
        icon.TweenLocalPosition(OnLayer(end), seconds).After(FlyDelaySeconds).Then(() => FinishAni(icon, sourceId));

        Vector3 OnLayer(Vector2 point) => point == Vector2.Zero ? Vector3.Zero : new(UICanvas.ScreenToLocal(layer.ViewRoot, point), 0);
    }

    private Node? CounterOf(uint sourceId) => sourceId switch
    {
        ItemId.Cash => Hud.TransCash,
        ItemId.Diamond => Hud.TransDiamond,
        ItemId.Star => Hud.TransStar,
        _ => null,
    };
}
