namespace Wexo.Game;

// Which buttons the player has earned so far, and the daily sign-in.
public sealed partial class HostController
{
    private long _updateSignTick;

    private static bool IsTaskDone(uint globalId) => _taskModel.IsFinishTask(tGlobal.Value(globalId));

    private void CheckModuleOpen()
    {
        if (!SystemSetting.Instance.UseGuide || _uIHostView.Loaded is not { } view) return;

        bool hasMap = IsTaskDone(GlobalId.CityMapTask);
        view.BtnMap.SetActivate(hasMap);
        if (hasMap && !Saved.BaseData.BtnMapGuide && HasLeftFirstTower) FinishMapGuide();
        if (hasMap) view.BtnMapGuide.Active = !Saved.BaseData.BtnMapGuide;
        view.BtnDailyAd.SetActivate(IsTaskDone(GlobalId.DailyAdvertTask));
        view.BtnCompose.SetActivate(IsTaskDone(GlobalId.ComposeTask));
        view.BtnCompany.SetActivate(IsTaskDone(GlobalId.CollectionTask));
        RefreshMenu();
    }

    /// <summary>A player who has moved has found the map, though a save from before may not say so.</summary>
    private static bool HasLeftFirstTower => _floorModel.GetTRoomListIndex(_floorModel.Data.BuildingId) > 0;

    private void CheckSystemButtonsUnLock()
    {
        Hud.BtnGiftCenter.SetActivate(SellsForMoney && IsTaskDone(GlobalId.GiftCenterTask));
        Hud.BtnShop.SetActivate(SellsForMoney && IsTaskDone(GlobalId.ShopTask));
        Hud.BtnCompose.SetActivate(IsTaskDone(GlobalId.ComposeTask));
        Hud.BtnAchieve.SetActivate(_roomModel.GetRoomDataByRoomIndex((int)tGlobal.Value(GlobalId.AchievementsRoom)) is { IsBuilt: true });
        RefreshMenu();
    }

    private void RefreshMenu() => Hud.menuRoot.Active = Hud.menuRoot.Children.Any(button => button.Active);

    private void RefreshBtn()
    {
        RefreshTrialBtn();
        RefreshGroupPackBtn();
    }

    private void RefreshTrialBtn() => Hud.BtnTrial.SetActivate(false);

    private void RefreshGroupPackBtn() => Hud.BtnGroup.SetActivate(false);

    private void WireSignIn(UIHostView view)
    {
        _updateSignTick = TimerMgr.StartTimeTick(0, null, CheckSign, null, int.MaxValue, interval: 1).TickId;
        UpdateSignBtn();
        view.btnSignIn.OnClick(OnSignInClick);
    }

    private void OnSignInClick() => Open(SystemEntry.SystemEntry_SignInController);

    private void UpdateSignBtn()
    {
        bool hasDaysLeft = Saved.SignInData.SignInDays.Count < tGlobal.List(GlobalId.SignInItems).Length;
        Hud.btnSignIn.SetActivate(hasDaysLeft && BagController.GetStarNum() >= tGlobal.Value(GlobalId.SignInStars));
        if (hasDaysLeft) return;

        TimerMgr.CancelTicker(_updateSignTick);
        _updateSignTick = 0;
    }

    private void CheckSign(TickInfoBase _)
    {
        UpdateSignBtn();
        SignInModel signIn = _signInModel;
        if (!signIn.IsNewSignDay()) return;

        signIn.AddSignInCount();
        signIn.SetLastSignTime(DateTimeExtensions.NowSeconds());
        EventEmitter.Emit(EventCollection.SigningEvent);
        UpdateSignRedPoint();
    }
}
