/*
 * Drives the red marks on the host buttons. For most marks a setup method binds a point of the red
 * point tree to its image, and an Update method puts a count into a shared event and emits it.
 * InitRedPoint does this once for all marks, and the handlers registered in RegisterRedDot repeat
 * the recount when something changes. The star and phone marks bypass the tree and set their
 * images directly.
 */
namespace Wexo.Game;

// The marks on the buttons behind which something waits.
public sealed partial class HostController
{
    /// <summary>
    /// Moves only forward: UpdateStarRedDot takes it from NoStars to Inviting, and
    /// SetInitStarRedDotState from Inviting to Seen.
    /// </summary>
    private StarDotState _initStarRedDotState;

    /// <summary>In each run, a player with stars is invited once to look at the star panel.</summary>
    private enum StarDotState { NoStars, Inviting, Seen }

    /// <summary>
    /// Turns a condition into 0 or 1 so that several can be added into one count.
    /// </summary>
    private static int Count(bool condition) => condition ? 1 : 0;

    /// <summary>
    /// Needs the view in place, since the setup methods reach for its images.
    /// </summary>
    private void InitRedPoint()
    {
        TaskRedPoint();
        ShopRedPoint();
        FundRedPoint();
        MapRedPoint();
        GiftCenterRedPoint();
        UpdateTreeHoleRedPoint();
        ComposeRedPoint();
        CompanyRedPoint();
        UpdateStarRedDot();
        DailyAdRedPoint();
        SingRedPoint();
        AchieveRedPoint();
    }

    // The tree switches an image only when its point changes, and some are lit before the view exists.
    private static void Bind(string point, Image dot)
    {
        RedPointMgr.Bind(point, dot);
        dot.Enabled = RedPointMgr.GetPointStatusByID(point);
    }

    /// <summary>
    /// Binds first and counts second, so the image already follows the point when the first count
    /// arrives. The other setup methods keep the same order.
    /// </summary>
    private void TaskRedPoint()
    {
        Bind(RedPointID.HostTaskRedPoint, Hud.TaskRP);
        UpdateTaskRedPoint(FinishedGoals());
        CreateTaskGuide();
    }

    private void ShopRedPoint()
    {
        Bind(RedPointID.ShopRedPoint, Hud.ShopRP);
        UpdateShopRedPoint(_shopModel.GetShopRedDot());
    }

    /// <summary>
    /// The fund has no image to bind here; it only has the gift centre counted again.
    /// </summary>
    private static void FundRedPoint() => UpdateGiftCenterRedPoint();

    private void MapRedPoint()
    {
        Bind(RedPointID.MapRedPoint, Hud.MapRedDot);
        ChangeMapRP();
    }

    private void GiftCenterRedPoint()
    {
        Bind(RedPointID.GiftCenterRedPoint, Hud.GiftCenterRD);
        UpdateGiftCenterRedPoint();
    }

    private void ComposeRedPoint()
    {
        Bind(RedPointID.ComposeVitRedPoint, Hud.ComposeRD);
        UpdateComposeRedPoint();
    }

    private void CompanyRedPoint()
    {
        Bind(RedPointID.CompanyRedPoint, Hud.CompanyRP);
        UpdateCompanyRedPoint();
    }

    private void DailyAdRedPoint()
    {
        Bind(RedPointID.DailyAdRedPoint, Hud.DailyAdRD);
        UpdateDailyAdRedPoint();
    }

    private void SingRedPoint()
    {
        Bind(RedPointID.SignRedPoint, Hud.SignInRD);
        UpdateSignRedPoint();
    }

    private void AchieveRedPoint()
    {
        Bind(RedPointID.AchieveRedPoint, Hud.AchieveRD);
        Achievements.UpdateRedPointEvent();
    }

    /// <summary>
    /// Only the handlers in RegisterWhileOpen are removed before they are added; those listed below
    /// it are added as they stand.
    /// </summary>
    private void RegisterRedDot()
    {
        RegisterWhileOpen();
        EventEmitter.Register<RefreshCompanySettleAwardEvent>(OnRefreshUpdateCompanyRedPoint);
        EventEmitter.Register<RefreshEmployeeFriendLvlEvent>(OnRefreshUpdateCompanyRedPoint);
        EventEmitter.Register<RefreshEmployeeRedDotEvent>(OnRefreshUpdateCompanyRedPoint);
        EventEmitter.Register<CompanyAddCrownEvent>(OnRefreshUpdateCompanyRedPoint);
        EventEmitter.Register<FirstSettleCompanyEvent>(OnRefreshUpdateCompanyRedPoint);
        EventEmitter.Register<RefreshDailyAdEvent>(OnUpdateDailyAdRedPoint);
        EventEmitter.Register<TaskFinishEvent>(OnTaskFinishEvent);
    }

    private void RegisterWhileOpen()
    {
        // Removing first lets this run repeatedly without a handler answering the same event
        // twice.
        UnregisterWhileOpen();
        EventEmitter.Register<GetNumHostEvent>(RefreshPhoneRP);
        EventEmitter.Register<StarChangeEvent>(RefreshPhoneRP);
        EventEmitter.Register<StarChangeEvent>(ChangeMapRP);
        EventEmitter.Register<NewAreaEvent>(ChangeMapRP);
    }

    /// <summary>
    /// Must name the same pairs of event and handler as RegisterWhileOpen, or the one left out
    /// stays registered after closing.
    /// </summary>
    private void UnregisterWhileOpen()
    {
        EventEmitter.Unregister<GetNumHostEvent>(RefreshPhoneRP);
        EventEmitter.Unregister<StarChangeEvent>(RefreshPhoneRP);
        EventEmitter.Unregister<StarChangeEvent>(ChangeMapRP);
        EventEmitter.Unregister<NewAreaEvent>(ChangeMapRP);
    }

    private void ChangeTaskRP(Event _)
    {
        // A change that arrives while the screen is hidden is dropped, not kept for later.
        if (!_uIHostView.IsShown) return;

        UpdateTaskRedPoint(FinishedGoals());
        RefreshMainTaskWindow();
    }

    /// <summary>A finished task and a finished daily chore each mark the goals, on every recount as at the first.</summary>
    private int FinishedGoals() => Count(_taskModel.ContainsFinishTask()) + Count(_activityModel.IsFinishActivity());

    private static void UpdateTaskRedPoint(int count)
    {
        // The event object is shared and the count is replaced, not added to, so callers pass the
        // full total: a finished task and a finished chore together give 2.
        EventCollection.hostTaskRedPointEvent.count = count;
        EventEmitter.Emit(EventCollection.hostTaskRedPointEvent);
    }

    private static void ChangeActivityRP() => UpdateActivityRedPoint(Count(_activityModel.IsFinishActivity()));

    private static void UpdateActivityRedPoint(int count)
    {
        EventCollection.activityRedPointEvent.count = count;
        EventEmitter.Emit(EventCollection.activityRedPointEvent);
    }

    private void OnRefreshHostShopRedDot()
    {
        // Like the task mark, the shop's is recounted only while the screen shows.
        if (_uIHostView.IsShown) UpdateShopRedPoint(_shopModel.GetShopRedDot());
    }

    private static void UpdateShopRedPoint(int count)
    {
        EventCollection.shopRedPointEvent.count = count;
        EventEmitter.Emit(EventCollection.shopRedPointEvent);
        // The gift centre is recounted after each shop change. During setup this happens before
        // its image is bound, and Bind then picks up the current status.
        UpdateGiftCenterRedPoint();
    }

    private static void OnRefreshHostFundRedDot() => UpdateGiftCenterRedPoint();

    private static int UpdateGiftCenterRedPoint() => GiftCenterController.UpdateGiftCenterRedDot();

    private static void ChangeMapRP()
    {
        CityMapModel city = _cityMapModel;
        // Progress counts as one and the cash check adds its own number: progress made and a cash
        // result of 2 give 3.
        UpdateMapRedPoint(Count(city.CheckMapProgress()) + city.CheckMaxBuildingCash());
    }

    private static void UpdateMapRedPoint(int count)
    {
        EventCollection.mapRedPointEvent.count = count;
        EventEmitter.Emit(EventCollection.mapRedPointEvent);
    }

    private static void UpdateTreeHoleRedPoint()
    {
        EventCollection.TreeHoleRedPointEvent.count = Count(_treeHoldModel.RefreshRedPointState());
        EventEmitter.Emit(EventCollection.TreeHoleRedPointEvent);
    }

    private static void UpdateComposeRedPoint()
    {
        // Reaching the limit is enough: with a limit of 30, a count of 30 lights the mark and 29
        // does not.
        EventCollection.ComposeVitRedPointEvent.count = Count(BagController.GetVitNum() >= BagController.GetVitLimit());
        EventEmitter.Emit(EventCollection.ComposeVitRedPointEvent);
    }

    private static void OnTaskFinishEvent(TaskFinishEvent finished)
    {
        // Only the two tasks named by the company model, one for the company and one for
        // employees, lead to a recount; other finished tasks are ignored.
        if (finished.taskId == _companyModel.GetCompanyLockTaskId() || finished.taskId == _companyModel.GetEmpolyeeLockTaskId())
        {
            UpdateCompanyRedPoint();
        }
    }

    private static void OnRefreshUpdateCompanyRedPoint() => UpdateCompanyRedPoint();

    private static void OnUpdateDailyAdRedPoint() => UpdateDailyAdRedPoint();

    private static void UpdateCompanyRedPoint()
    {
        // The company and its employees share one mark, so the count is 0, 1 or 2.
        EventCollection.CompanyRedPointEvent.count =
            Count(_companyModel.UpdateCompanyRedPointState()) + Count(_companyModel.UpdateEmployeeRedPointState());
        EventEmitter.Emit(EventCollection.CompanyRedPointEvent);
    }

    private static void UpdateDailyAdRedPoint()
    {
        EventCollection.DailyAdRedPointEvent.count = Count(_shopModel.CheckComboCanGet());
        EventEmitter.Emit(EventCollection.DailyAdRedPointEvent);
    }

    private static void UpdateSignRedPoint()
    {
        // Days counted less days already signed: with a SignInCount of 5 and three entries in
        // SignInDays, 2 are left to take.
        EventCollection.SignRedPointEvent.count = Saved.SignInData.SignInCount - Saved.SignInData.SignInDays.Count;
        EventEmitter.Emit(EventCollection.SignRedPointEvent);
    }

    private void UpdateStarRedDot()
    {
        uint stars = BagController.GetStarNum();
        // Zero stars keeps the state at NoStars, so the invitation begins with the first star seen
        // here.
        if (stars != 0 && _initStarRedDotState == StarDotState.NoStars) _initStarRedDotState = StarDotState.Inviting;
        // The invitation lights the mark even without an award to claim. Once it is Seen, only
        // unclaimed awards do.
        Hud.RedDotStar.Active = _initStarRedDotState == StarDotState.Inviting || UnclaimedAwardLevels().Any();
    }

    /// <summary>The reached levels whose award has not been claimed, lowest first.</summary>
    private static IEnumerable<uint> UnclaimedAwardLevels()
    {
        // TakeWhile stops at the first level above the star count, so the table must be in
        // ascending order of id. With 5 stars, level 6 ends the scan and later rows are not looked
        // at.
        uint stars = BagController.GetStarNum();
        return Table<tPropertyLv>.TableValues
            .TakeWhile(level => level.id <= stars)
            .Where(level => level.awards1.Length > 0 && !_hostModel.HadTakePropertyAwardState(level.id))
            .Select(level => level.id);
    }

    /// <summary>The player has looked at the star panel.</summary>
    public void SetInitStarRedDotState()
    {
        // A look at the panel before there are stars does not use up the invitation, as only
        // Inviting turns into Seen.
        if (_initStarRedDotState == StarDotState.Inviting) _initStarRedDotState = StarDotState.Seen;
        UpdateStarRedDot();
    }

    private void RefreshPhoneRP()
    {
        // Messages, bank marks and mail add up to one number; at zero the mark goes off and its
        // text is emptied.
        int unread = _phoneModel.GetAllMessageCount() + _phoneModel.GetBankRedPointCount() + _wexoMailModel.CheckMailRedPoint();
        Hud.PhoneRP.Enabled = unread > 0;
        Hud.TmpPhoneCount.Text = unread > 0 ? $"{unread}" : "";
    }
}
