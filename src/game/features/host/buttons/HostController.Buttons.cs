/*
 * Connects the main screen's buttons to the features they open and keeps some of their marks and
 * pictures current. SetUp calls WireButtons once, when the view has loaded, and it hands on to the
 * wiring methods of the other areas. Most taps end in Open or OpenLocked, which do nothing if the
 * feature is already open; the others emit an event or do some work first. Handlers that may run
 * without a view go through Loaded, the rest through Hud.
 */
using static Wexo.Game.SystemEntry;

namespace Wexo.Game;

// What the buttons open.
public sealed partial class HostController
{
    private const float DiamondRestSeconds = 0.5f;
    private const int DiamondShopTab = 1;
    private const uint GroupPackagePage = 50;
    private const float PromotionSeconds = 0.5f;
    private const float PromotionShake = 0.6f;

    /// <summary>
    /// The flight under way, or null when no copy of a button is in the air.
    /// </summary>
    private Sequence? _btnAnim;
    /// <summary>
    /// Starts at -1 so that a first level of 0 still counts as a change and gets its face painted.
    /// </summary>
    private int _saveCompanySatisy = -1;

    private static bool SellsForMoney => NativeMgr.Current.cloubParams.showiap;

    /// <summary>Input stays locked until the feature has shown its view.</summary>
    private static void OpenLocked(SystemEntry feature, int startupParam = 0)
    {
        // Must come before the lock: a feature that is already open would not show its view again,
        // and input would stay locked.
        if (ControllerManager.SystemIsOpened(feature)) return;

        UIManager.LockInput(true);
        ControllerManager.OpenSystem(feature, startupParam);
        // If the feature did not open, no view will come to lift the lock, so it is lifted here.
        if (!ControllerManager.SystemIsOpened(feature)) UIManager.UnlockInput();
    }

    /// <summary>
    /// Like OpenLocked but without touching the input lock, for features whose opening does not
    /// lift one.
    /// </summary>
    private static void Open(SystemEntry feature, int startupParam = 0)
    {
        if (!ControllerManager.SystemIsOpened(feature)) ControllerManager.OpenSystem(feature, startupParam);
    }

    private void WireButtons(UIHostView view)
    {
        view.BtnStar.OnClick(OpenStarLevel);
        view.BtnPower.OnClick(GoToPowerRoom);
        view.BtnDiamond.OnClick(OpenDiamondShop);
        view.BtnDiamond.SetActivate(SellsForMoney);
        view.BtnGM.OnClick(() => ControllerManager.OpenSystem(SystemEntry_GMController), Sounds.None);
        view.BtnAchieve.OnClick(() => Open(SystemEntry_Achive));
        view.BtnMap.OnClick(OpenCityMap);
        view.BtnShop.OnClick(OpenShop);
        view.BtnPhone.OnClick(() => OpenLocked(SystemEntry_Phone));
        view.BtnCompose.OnClick(() => OpenLocked(SystemEntry_ComposeController));
        view.BtnTask.OnClick(OpenTaskTabView, Sounds.None);
        view.BtnCompanyMail.OnClick(() => OpenLocked(SystemEntry_CompanyMail));
        view.BtnGiftCenter.OnClick(OpenGiftCenter);
        view.btnQuiz.OnClick(() => Open(SystemEntry_Quiz));
        // Sets the state at the start, with both conditions needed; afterwards QuizUpdateEvent has
        // RefreshQuizBtn look after the button.
        view.btnQuiz.SetActivate(GamePlayer.GetModel<QuizModel>().IsInQuiz() && IsTaskDone(GlobalId.EmployeeRevealTask));
        view.btnSetting.OnClick(() => OpenLocked(SystemEntry_SettingController));
        view.BtnNotSaved.OnClick(SaveTrouble.TellAgain);
        view.BtnPiggy.OnClick(() => EventEmitter.Emit(EventCollection.OpenPiggyBankEvent));
        view.BtnGroup.OnClick(OpenGroupOffer);
        view.BtnCompany.OnClick(() => Open(SystemEntry_Collection, CollectionController.OpenCover));
        view.BtnDailyAd.OnClick(() => Open(SystemEntry_DailyAdController));
        view.BtnRecord.OnClick(RecordBtnClick, Sounds.None);
        WireEventArea(view);
        WireSignIn(view);
        WireFloors(view);
        WireSpeedUp(view);
    }

    /// <summary>
    /// Opens the level window on the player's present level, by filling in the shared event and
    /// emitting it.
    /// </summary>
    private static void OpenStarLevel()
    {
        EventCollection.PropertyInfoViewEvent.displayLvl = BagController.GetStarNum();
        EventEmitter.Emit(EventCollection.PropertyInfoViewEvent);
    }

    private static void GoToPowerRoom()
    {
        if (ControllerManager.SystemIsOpened(SystemEntry_RoomInfo)) ControllerManager.ExitSystem(SystemEntry_RoomInfo);
        // Covers both a missing room and one without a config. Either way there is nowhere to
        // jump, though an open room panel has been closed by then.
        if (_roomModel.GetRoomData(RoomModel.ShuiDianFang_103) is not { HasConfig: true } room) return;

        EventCollection.jumpToRoomEvent.roomid = room.RoomConfig().id;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
    }

    private void OpenDiamondShop()
    {
        SystemJump.NotifyJump([LinkId.Shop, DiamondShopTab, 0]);
        // The button rests for half a second, so a quick second tap does not ask for the same jump
        // again.
        Hud.BtnDiamond.Enabled = false;
        TimerMgr.StartTimeTick(DiamondRestSeconds, _ => Hud.BtnDiamond.Enabled = true);
    }

    private void OpenCityMap()
    {
        FinishMapGuide();
        // Input is locked from the tap until the curtain has closed, so no other button can be
        // pressed in between. The curtain's callback has to unlock it, as the map is opened here
        // without OpenLocked.
        UIManager.LockInput(true);
        BehindCurtain(() =>
        {
            UIManager.UnlockInput();
            ControllerManager.OpenSystem(SystemEntry_CityMap);
            FoldForCityMap();
        });
    }

    /// <summary>The hand on the map button has done its work once the map is open, however the player got there.</summary>
    private void FinishMapGuide()
    {
        // The flag is saved the first time only, while the hand is hidden at every call, so this
        // can be called repeatedly.
        if (!Saved.BaseData.BtnMapGuide) Saved.BaseData.SetBtmMapGuide(true);
        _uIHostView.Loaded?.BtnMapGuide.Active = false;
    }

    private void FinishMapGuideOnMap(SomeViewStatusChange change)
    {
        if (change is { ViewId: eVIEW_ID.eVIEW_ID_CITYMAP_VIEW, status: SomeViewStatusChange.Status.Showed }) FinishMapGuide();
    }

    private static void OpenShop()
    {
        OpenLocked(SystemEntry_Shop);
        // Asks the model again after the shop was opened, so that the mark shows its present
        // state.
        UpdateShopRedPoint(_shopModel.GetShopRedDot());
    }

    private void OpenGiftCenter()
    {
        // The mark goes out when the count comes back as 0; with anything left it stays lit.
        if (UpdateGiftCenterRedPoint() == 0) Hud.GiftCenterRD.Enabled = false;
        OpenLocked(SystemEntry_GiftCenter);
    }

    private void OpenGroupOffer()
    {
        ShowGroupPackge();
        NativeExtension.PageOpenDot(GroupPackagePage);
    }

    private void OnGMEvent(GMEvent change) => _uIHostView.Loaded?.BtnGM.SetActivate(change.isActive);

    /// <summary>
    /// Levels fall into three bands: HappyLevel and above, 1 up to just below it, and 0 or less.
    /// The arms are tried from the top, so the happy one must stay before the one for above 0.
    /// </summary>
    private void UpdateCompanyMailBtn()
    {
        int level = _companyMailModel.GetSatisfyLevel();
        // An unchanged level stops here, which keeps repeated calls from DisplayHost and the mail
        // event from sending reports again.
        if (level == _saveCompanySatisy) return;

        // The reports that read this event expect the key twice.
        GameAnalytics.NewBusinessEvent("box_scoreChange", $$"""{"type":"{{level > _saveCompanySatisy}}","type":"{{level}}"}""");
        // Stored after the report, which compares with the old level: going from 3 to 2 sends
        // false and 2.
        _saveCompanySatisy = level;
        (string face, string plate, uint comment) = level switch
        {
            >= CompanyMailModel.HappyLevel => ("icon_happy", "bg_panel_70", CommonTexts.Happy),
            > 0 => ("icon_flat", "bg_panel_69", HostTexts.TenantsContent),
            _ => ("icon_angry", "bg_panel_71", CommonTexts.Upset),
        };
        Hud.ImgCompanyMailFace.Sprite = AtlasMgr.GetSprite(face);
        Hud.ImgCompanyMailCommentBg.Sprite = AtlasMgr.GetSprite(plate);
        Hud.TxCompanyMailComment.lang = comment;
    }

    /// <summary>
    /// Stars are the one item with a help text here; other ids leave the panel alone.
    /// </summary>
    public void OnDisplayTips(uint sourceID)
    {
        if (sourceID != ItemId.Star) return;

        Hud.helpInfoDesc.lang = HostTexts.StarHelp;
        Hud.helpInfo_reputation.Active = true;
    }

    /// <summary>Shows where a closed offer went: a copy of its button flies home from the middle of the screen.</summary>
    private void DoBtnAnimEvent(DisplayButtonAnimEvent flight)
    {
        // The target is taken into a local here because the closing step of a flight blanks the
        // target in its event, and an earlier flight may have used this same event object.
        if (flight is not { target: { } target, isShow: true }) return;

        // Finishes an earlier flight before its field is overwritten, so two copies are not
        // steered at once.
        _btnAnim?.Kill(complete: true);
        Node copy = target.Instantiate(Hud.middle);
        copy.Active = true;
        copy.Find("name")?.Active = false;
        copy.GetOrAdd<SkipLayout>();
        copy.LocalPosition = Vector3.Zero;
        // Switched on again in the closing step below, so any new way of ending the flight must do
        // that too.
        Hud.ShopList.Enabled = false;
        // The steps follow one another: half a second of flight, then half a second of shaking at
        // the target, then the clearing up.
        _btnAnim = new Sequence()
            .Append(copy.TweenPosition(target.Position, PromotionSeconds))
            .Append(copy.ShakeScale(PromotionSeconds, PromotionShake))
            .Then(() =>
            {
                copy.Destroy();
                Hud.ShopList.Enabled = true;
                (flight.target, flight.isShow, _btnAnim) = (null, false, null);
            });
    }
}
