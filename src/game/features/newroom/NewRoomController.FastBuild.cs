namespace Wexo.Game;

// Finishing at once, for a diamond for each minute begun.
public sealed partial class NewRoomController
{
    private const int SecondsPerDiamond = 60;

    private void WireFastBuild(UIFastBuildView view)
    {
        view.BtnSure.OnClick(BuyFastBuild);
        view.BtnClose.OnClick(Exit, Sounds.PanelCloses);
        view.BtnCross.OnClick(Exit, Sounds.PanelCloses);
        view.Act_Update = UpdateFastBuild;
    }

    private void OpenFastBuild(UIFastBuildView view)
    {
        if (Floor.CurSelectRoomName == "")
        {
            ULogger.Error(0, "Need set CurSelectRoomName");
            return;
        }

        (view.TargetSecond, view.TotalSecond) = (SelectedRoom?.BuildTime ?? 0, SelectedRoom?.RoomConfig().unlock_times ?? 0);
        (view.LastTimer, view.IsBuild) = (Clock.RealTime, false);
        RefreshFastBuild(view);
    }

    private void UpdateFastBuild()
    {
        UIFastBuildView view = _uIFastBuildView.View;
        if (!IsOpen || Clock.RealTime - view.LastTimer < 1) return;

        view.LastTimer = Clock.RealTime;
        RefreshFastBuild(view);
    }

    private void RefreshFastBuild(UIFastBuildView view)
    {
        if (view.IsBuild) return;

        long remaining = view.TargetSecond - DateTimeExtensions.NowSeconds();
        if (remaining < 1)
        {
            (view.TmpTime.Text, view.IsBuild) = ("00:00:00", true);
            Exit();
            return;
        }

        view.Cost = (int)((remaining + SecondsPerDiamond - 1) / SecondsPerDiamond);
        view.TmpTime.Text = remaining.FormatNum();
        view.TmpCost.Text = view.Cost.ToDisplayString();
        view.Slider.Value = (float)(view.TotalSecond - remaining) / view.TotalSecond;
        view.BtnSure.SetUsable(BagController.GetDiamondNum() >= view.Cost);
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
        if (IsOpen && end.roomName == Floor.CurSelectRoomName) Exit();
    }
}
