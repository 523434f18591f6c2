/*
 * Runs the countdown panel of the selected room: opening hands it the end time and length, and
 * buying charges the price shown, reports the building done and exits. The room's own end event
 * closes the panel as well.
 */
namespace Wexo.Game;

// Finishing at once, for a diamond for each minute begun.
public sealed partial class NewRoomController
{
    private void WireFastBuild(UIFastBuildView view)
    {
        view.BtnSure.OnClick(BuyFastBuild);
        view.CloseWith(Exit);
    }

    private void OpenFastBuild(UIFastBuildView view)
    {
        if (Floor.CurSelectRoomName == "")
        {
            ULogger.Error(0, "Need set CurSelectRoomName");
            return;
        }

        // A missing room gives 0 for both values, and the panel leaves a target of 0 or less
        // undrawn.
        view.CountDown(SelectedRoom?.BuildTime ?? 0, SelectedRoom?.RoomConfig().unlock_times ?? 0);
    }

    private void BuyFastBuild()
    {
        if (!IsOpen || SelectedRoom is not { RoomState: BuildState.Building } room) return;

        uint cost = (uint)_uIFastBuildView.View.Cost;
        if (!BagController.TryPurchase(EPurchaseWay.FastBuild, BagController.GetDiamondSourceId(), cost)) return;

        RoomController.NotifyBuildRoom_End(room.RoomName);
        Exit();
    }

    private void RecBuildEndEvent_CloseFastBuild(BuildRoomEndEvent end)
    {
        // The event may name another room, whose end must not close this panel.
        if (IsOpen && end.roomName == Floor.CurSelectRoomName) Exit();
    }
}
