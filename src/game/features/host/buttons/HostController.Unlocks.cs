namespace Wexo.Game;

// Which buttons the player has earned so far, and the daily sign-in.
public sealed partial class HostController
{
    private long _updateSignTick;

    /// <summary>Whether the tutorial has heard that the sign-in button shows, since it last was hidden or the main screen was set up.</summary>
    private bool _isSignInShowTold;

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
        _isSignInShowTold = false;
        UpdateSignBtn();
        view.btnSignIn.OnClick(OnSignInClick);
    }

    private void OnSignInClick() => Open(SystemEntry.SystemEntry_SignInController);

    private void UpdateSignBtn()
    {
        bool hasDaysLeft = Saved.SignInData.SignInDays.Count < tGlobal.List(GlobalId.SignInItems).Length;
        bool isShown = hasDaysLeft && BagController.GetStarNum() >= tGlobal.Value(GlobalId.SignInStars);
        Hud.btnSignIn.SetActivate(isShown);
        TellSignInShown(isShown);
        if (hasDaysLeft) return;

        TimerMgr.CancelTicker(_updateSignTick);
        _updateSignTick = 0;
    }

    /// <summary>
    /// The lesson on signing in waits for its button to show, at the star that opens it or at the start of a save that has it: told
    /// before the main screen is up, the tutorial would not take it, so it is told at the first check that finds the screen shown.
    /// </summary>
    private void TellSignInShown(bool isShown)
    {
        if (!isShown) _isSignInShowTold = false;
        if (!isShown || _isSignInShowTold || _uIHostView.Loaded is not { IsShowed: true } view) return;

        _isSignInShowTold = true;
        EventEmitter.Emit(new GuiLogicUINodeStatusChangeEvent { viewId = view.ViewId, status = true, changedUINode = view.btnSignIn.Node });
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
