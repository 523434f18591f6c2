/*
 * Runs the info panel of one beside building and the two building popups. The panel belongs to the
 * feature: OnStartup looks up the building that SelectBesideLvlId names, keeps it in _entity and
 * shows the view, whose callback fills it in. The popups are opened by events and can be up while
 * the feature is closed, so CommonExit has to handle both cases. Other events refresh what is on
 * screen, after a check of IsShown. Figures are read from BesideModel and the building's record at
 * each refresh.
 */
namespace Wexo.Game;

/// <summary>The panels of the beside buildings. Opening the feature shows an open shop; events bring up the two building popups.</summary>
[Feature(SystemEntry.SystemEntry_Beside)]
public sealed partial class BesideController : Controller
{
    public const int NoSlot = -1;

    /// <summary>
    /// Floor for the visit time in RefreshInfo: a useTime of 10 with 8 seconds taken off would
    /// leave 2, and shows 3.
    /// </summary>
    private const int ShortestVisitSeconds = 3;

    private readonly ViewSlot<UIBesideInfoView> _uIBesideInfoView;
    /// <summary>
    /// Unset until CreateBesideInfo finds a building, and again after LeaveTower, so code that
    /// reads it or Shop must run only while the info panel is up.
    /// </summary>
    private BesideEntity _entity = null!;

    public BesideController()
    {
        _uIBesideInfoView = new(WireInfo, failed: Exit);
        _uIFastBuildView = new(WireFastBuild, failed: CommonExit);
        _uINewBesideView = new(WireNewBeside, failed: CommonExit);
    }

    /// <summary>The <see cref="tSurroundingLevel"/> to show. The scene sets it before it opens the feature.</summary>
    public static uint SelectBesideLvlId { get; set; }

    /// <summary>The row to select at the next opening, which uses it up.</summary>
    public static int selectBesideFurIndex { get; set; } = NoSlot;

    private static BesideModel Model => GamePlayer.GetModel<BesideModel>();

    private UIBesideInfoView Panel => _uIBesideInfoView.View;

    private BesideRoomData Shop => _entity.BesideRoomData;

    public override void OnRegisterPersistentEvent()
    {
        // These handlers can run with no panel on screen, so those that touch Panel go through
        // IfShown.
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<OpenNewBesideBuildEvent>(open => OpenNewBeside(open.lvlId, open.newRoomType));
        EventEmitter.Register<OpenFastBuildEvent>(open => OpenFastBuild(open.id));
        EventEmitter.Register<RefreshEnvironmentRequireEvent>(OnRefreshEnvironmentRequireEvent);
        EventEmitter.Register<PESettleToBesideEvent>(() => IfShown(RefreshEntityWorker));
        EventEmitter.Register<ChangeFurIndexInBesideEvent>(change => IfShown(() => OnItemClick(change.index)));
        EventEmitter.Register<BagItemNumChangeEvent>(OnBagItemNumChangeEvent);
        EventEmitter.Register<HideAllBesideEvent>(CommonExit);
        EventEmitter.Register<SceneReleaseEvent>(LeaveTower);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        CreateBesideInfo();
    }

    public override void OnExited()
    {
        base.OnExited();
        CommonExit();
    }

    private void CreateBesideInfo()
    {
        if (BesideManager.GetBesideEntityByLvlId(SelectBesideLvlId) is not { } entity)
        {
            Exit();
            return;
        }

        _entity = entity;
        UIManager.LockInput(true);
        _uIBesideInfoView.Show(OpenBesideInfo, shown: UIManager.UnlockInput);
    }

    private void CommonExit()
    {
        // While the feature is open, only Exit is asked for, and the hiding is left to the call
        // from OnExited. IsOpen must be false by then, or this would ask for Exit again and hide
        // nothing.
        if (IsOpen)
        {
            Exit();
            return;
        }

        // This check and the next read IsShown, so they must come before the Hide calls.
        if (_uINewBesideView.IsShown || _uIFastBuildView.IsShown) NativeMgr.PlayBannerAd(false);
        if (_uIBesideInfoView.IsShown) EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        _uINewBesideView.Hide();
        _uIFastBuildView.Hide();
        _uIBesideInfoView.Hide();
    }

    // The tower's buildings go with its scene; the one shown last goes with them, or it would hold that tower alive after a move.
    private void LeaveTower()
    {
        CommonExit();
        _entity = null!;
    }

    private void IfShown(Action refresh)
    {
        if (_uIBesideInfoView.IsShown) refresh();
    }

    private void OnRefreshEnvironmentRequireEvent() => IfShown(RefreshInfo);

    private void OnBagItemNumChangeEvent(BagItemNumChangeEvent change)
    {
        if (_uINewBesideView.IsShown) RefreshNewRoomBtn();
        if (change.Items.Key == BagController.GetManualSourceId()) IfShown(RefreshManual);
    }

    private void WireInfo(UIBesideInfoView view)
    {
        view.BtnMask.OnClick(() =>
        {
            Exit();
            EventEmitter.Emit(EventCollection.moveCameraResumeEvent);
        });
        view.BtnManager.OnClick(() =>
        {
            if (_entity.tSurroundingType.jump.Length > 0) SystemJump.NotifyJump(_entity.tSurroundingType.jump);
        });
        view.BtnBuy.OnClick(BuyFur);
        UIHelper.AddScaleAnimationToUIEventAdaptor(view.BtnBuy);
        view.BtnInfo.ShowsHelp(view.ObjRent);
    }

    private void OpenBesideInfo(UIBesideInfoView view)
    {
        _pieces = [.. _entity.Pieces];
        // Read before the next statement resets the request to NoSlot; an index that is no slot
        // falls back to the first row.
        _selectIndex = IsSlot(selectBesideFurIndex) ? selectBesideFurIndex : 0;
        (selectBesideFurIndex, IsBuyFur, view.ObjRent.Active) = (NoSlot, false, false);
        RefreshTitle();
        RefreshInfo();
        DisplayItem();
        view.ScrollItem.ScrollTo(_selectIndex);
        CommonSetFurInfoData();
    }

    private void RefreshTitle()
    {
        Panel.TmpTitle.Text = LanguageUtility.ToWords(_entity.tSurroundingType.name);
        RefreshProgress();
        RefreshEntityWorker();
    }

    private void RefreshProgress()
    {
        // Thresholds are running totals. With [100, 250], level 1 and 175 experience, low is 100
        // and the fill is 75 / 150, shown as 50% and Lv1. At level 2 no threshold is left, so the
        // bar is full; testing for that first keeps thresholds[lvl] in range.
        int[] thresholds = _entity.tSurroundingType.progress;
        int lvl = Math.Min(Shop.Lvl, thresholds.Length);
        int low = lvl < 1 ? 0 : thresholds[lvl - 1];
        float fill = lvl == thresholds.Length ? 1 : Maths.Clamp01((float)(Shop.RoomExp - low) / (thresholds[lvl] - low));
        Panel.RoomProgressFill.FillAmount = fill;
        (Panel.TmpFill.Text, Panel.TmpLvl.Text) = ($"{(int)(fill * 100)}%", $"Lv{lvl}");
    }

    private void RefreshEntityWorker() =>
        Panel.ListInfoWorker.Show(Shop.ListPEId.Take(_entity.tSurroundingLevel.stuffAmount), (row, managerId) =>
        {
            (row.ObjAdd.Active, row.ImgIcon.Node.Active) = (managerId == 0, managerId != 0);
            if (Table<tManager>.FindItemByID(managerId) is { icon.Length: > 0 } manager) row.ImgIcon.Sprite = Panel.GetSprite(manager.icon);
        });

    private void RefreshInfo()
    {
        tSurroundingType type = _entity.tSurroundingType;
        BesideRentInfo figures = Model.GetBesideRentInfo(type.id) ?? new BesideRentInfo();
        (int rent, int time) = (figures.GetTotalRent(), figures.GetTotalTime());
        Panel.TmpRent.Text = LanguageUtility.Format(type.bonusDes[0], rent);
        Panel.TmpTime.Text = LanguageUtility.Format(type.bonusDes[1], Math.Max(type.useTime - time, ShortestVisitSeconds));
        // The second part is what the staff add on top: furRent 50 with 15 percent gives 57.5,
        // rounded up to 58, so the parts read 50 and 8.
        Panel.TmpInfoRent.Text = LanguageUtility.Format(BesideTexts.RentParts, figures.furRent, rent - figures.furRent);
        Panel.TmpInfoTime.Text = LanguageUtility.Format(BesideTexts.TimeParts, figures.furTime, time - figures.furTime);
        Panel.ShowSatisfaction(_entity.IsAllRequireSatisfy());
        RequireItem.ShowAll(Panel, Panel.ScrollPlaceRequire, _entity.GetRequireList(), _entity.GetPlaceRequire());
        Panel.ObjNoRequire.Active = _entity.GetPlaceRequire().Count == 0;
    }
}
