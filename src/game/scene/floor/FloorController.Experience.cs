namespace Wexo.Game;

// Experience from the shop or a visitor's meeting, which is shown on the rooms once the panel that hid them has closed.
public sealed partial class FloorController
{
    private const string ExpIcon = "icon_EXP";
    private const float UpgradeEffectSeconds = 2;

    private readonly Queue<(string RoomName, int Exp)> _listGlobalExp = new(10);

    private void ListenToExperienceEvents()
    {
        EventEmitter.Register<AddGloablExpEvent>(OnAddGloablExpEvent);
        EventEmitter.Register<RefreshGlobalExpEvent>(OnRefreshGlobalExpEvent);
    }

    private void OnAddGloablExpEvent(AddGloablExpEvent gain) => _listGlobalExp.Enqueue((gain.roomName, gain.exp));

    private void OnRefreshGlobalExpEvent() => NotifyGlobalExp();

    private void NotifyGlobalExp()
    {
        while (_listGlobalExp.TryDequeue(out var gain))
        {
            if (RoomController.GetRoomEntity(gain.RoomName) is not { IsReady: true } room) continue;

            room.PopIncome(gain.Exp, ExpIcon);
            room.ActiveEftAutoHide(SiteEffects.Upgrade, UpgradeEffectSeconds);
        }
    }
}
