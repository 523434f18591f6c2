/*
 * Wires a developer panel whose buttons act directly on the game's models. Opening it shows the
 * view, and Wire then ties each button to an action, with WireGrants taking the gifts and
 * WireTower the clock, the lights and the rooms. Items go through Give, while other buttons call
 * their model or emit an event. The debug switches set here are static and outlive the panel.
 */
using System.Globalization;
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The hidden developer panel: it gives things, moves the clock and breaks rooms, at once and without asking.</summary>
[Feature(SystemEntry.SystemEntry_GMController)]
public sealed partial class GMController : Controller
{
    private const uint ChestItem = 3005;
    private const uint Plenty = 99999;
    private const int ClockStepSeconds = 60;

    private static bool _isPaintedAhead;

    private readonly ViewSlot<UIGMView> GMView;

    public GMController() => GMView = new(Wire, failed: Exit);

    /// <summary>The item of the last text that was accepted.</summary>
    public uint InputItemId { get; private set; }

    /// <summary>
    /// Set together with InputItemId, also when one of them is 0 and nothing is given.
    /// </summary>
    public uint InputItemNum { get; private set; }

    /// <summary>
    /// Looked up at each use instead of being kept, so static code needs no panel instance and
    /// holds on to no old model.
    /// </summary>
    private static FloorModel Floor => GamePlayer.GetModel<FloorModel>();

    private static RoomModel _roomModel => GamePlayer.GetModel<RoomModel>();

    private static CompanyModel _companyModel => GamePlayer.GetModel<CompanyModel>();

    /// <summary>
    /// With the console switched on, has its captions' rimmed letters rasterised in the background once the tower is up: they were
    /// about 8 ms of its first opening, which comes at any time after.
    /// </summary>
    public static void PaintAhead()
    {
        // The flag is set only after all three tests pass. A call that comes while the console is
        // off or the template cannot be found changes nothing, and a later call can try again.
        if (_isPaintedAhead || !NativeMgr.Current.cloubParams.gm || Assets.Find<Node>($"UI/View/{nameof(UIGMView)}") is not { } template) return;
        _isPaintedAhead = true;
        Label.PaintRimsAhead(template);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        GMView.Show();
    }

    public override void OnExited()
    {
        base.OnExited();
        GMView.Hide();
    }

    /// <summary>
    /// Binds a button without a click sound.
    /// </summary>
    private static void On(EventAdaptor button, Action action) => button.OnClick(action, Sounds.None);

    private static void Give(uint item, uint count, EShowType show = EShowType.None) => BagController.AddItem(EAddWay.GM, item, count, show);

    private static void WireGrants(UIGMView view)
    {
        On(view.BtnCash, () => Give(ItemId.Cash, 9999999, EShowType.FlyIcon));
        On(view.BtnDiamond, () => Give(ItemId.Diamond, Plenty, EShowType.Popup));
        On(view.BtnStar, () => Give(ItemId.Star, 1));
        On(view.BtnForbes, () => Give(BagController.GetForbesSourceId(), 10));
        On(view.BtnVIT, () => Give(ItemId.BusinessCard, Plenty));
        On(view.BtnChest, () => Give(ChestItem, Plenty));
        On(view.BtnMenu, GiveIngredients);
        // A lambda, not a method group: the model is looked up at the click, whereas a method
        // group would bind the one that exists at wiring.
        On(view.BtnExp, () => _companyModel.GMAddExp());
        On(view.BtnFriendVal, BefriendEveryone);
        On(view.BtnCompany, UnlockCompanies);
        On(view.BtnPiggy, FillPiggyBank);
        On(view.BtnActivity, AddActivity);
        On(view.BtnSign, () => GamePlayer.GetModel<SignInModel>().AddSignInCount());
    }

    private static void WireTower(UIGMView view)
    {
        // Each click moves the shared offset by 60 seconds, and clicks add up: three forward and
        // one back leave it 120 seconds further on.
        On(view.BtnTimeAdd, () => GameTimeManager.offsetTime += ClockStepSeconds);
        On(view.BtnTimeRed, () => GameTimeManager.offsetTime -= ClockStepSeconds);
        On(view.BtnDark, () => LightManager.NotifyUpdate(0));
        On(view.BtnOfficeBroken, () => Floor.GMBroken(isOffice: true, (uint)EBrokenType.OfficeBroken));
        On(view.BtnPlaceBroken, () => Floor.GMBroken(isOffice: false, (uint)EBrokenType.PlaceBroken));
        On(view.BtnOfficeClean, () => Floor.GMBroken(isOffice: true, (uint)EBrokenType.OfficeClean));
        On(view.BtnPlaceClean, () => Floor.GMBroken(isOffice: false, (uint)EBrokenType.PlaceClean));
        On(view.BtnPowerLack, () => Floor.GMPowerLack());
        On(view.BtnContractFull, () => Floor.GMContractFull());
        On(view.BtnFull, BuildEverything);
    }

    private static void GiveIngredients()
    {
        // The lists are joined without removing duplicates, so an item in both is given twice, 20
        // in all.
        foreach (int item in tGlobal.List(GlobalId.ConsoleIngredients).Concat(tGlobal.List(GlobalId.ConsoleExtras))) Give((uint)item, 10);
    }

    private static void BefriendEveryone()
    {
        // ToList finishes the walk over the dictionary before any experience is added; a change to
        // its keys during the walk could make the enumerator throw.
        foreach (uint id in _companyModel.Data.DicEmployeeCollect.Keys.Where(_companyModel.IsUnLockEmpolyee).ToList())
        {
            _companyModel.AddFriendExp(id, 100, isSave: true);
        }
    }

    private static void UnlockCompanies()
    {
        // Walks the configured companies, so those the player has no record of are reached too.
        foreach (uint id in Table<tCompany>.TableKeys.Where(id => !_companyModel.IsCompanyUnlock(id))) _companyModel.SetCompanyUnLock(id, true);
    }

    private static void FillPiggyBank()
    {
        // The target is set before the event goes out, so that listeners find the new value.
        GamePlayer.MainPlayer.PlayerData.BaseData.SetPiggyRankTarget(300);
        EventEmitter.Emit(EventCollection.SetPiggyBankEvent);
    }

    private static void AddActivity()
    {
        ActivityModel activity = GamePlayer.GetModel<ActivityModel>();
        activity.AddDailyActivity(10);
        activity.AddWeeklyActivity(11);
    }

    private void Wire(UIGMView view)
    {
        // BtnHide only closes the panel, and the main screen's button can open it again; BtnClose
        // takes that button away as well.
        On(view.BtnHide, Exit);
        On(view.BtnClose, Dismiss);
        On(view.BtnSure, () => GiveTyped(view.InputItem.Text));
        // This and the next switch are only ever turned on here, so a second click does not turn
        // them off.
        On(view.BtnAd, () => IsGmAdOff = true);
        On(view.BtnTask, () => IsGmTask = true);
        On(view.BtnUI, () => UIManager.SetUILayerUnderActive(eUILayerType.GM, false));
        WireGrants(view);
        WireTower(view);
    }

    // Also takes the console's button off the main screen.
    private void Dismiss()
    {
        EventCollection.GMEvent.isActive = false;
        EventEmitter.Emit(EventCollection.GMEvent);
        Exit();
    }

    private void GiveTyped(string typed)
    {
        // Takes exactly two unsigned numbers with an ASCII or full-width comma between them.
        // "3005,10" gives 10 of item 3005, and spaces around a number are allowed. "3005",
        // "3005,10,1" and "-1,5" are only logged, and the last accepted pair stays.
        if (typed.Split(',', '，') is not [var first, var second]
            || !uint.TryParse(first, CultureInfo.InvariantCulture, out uint item)
            || !uint.TryParse(second, CultureInfo.InvariantCulture, out uint count))
        {
            ULogger.Error(0, "输入格式错误");
            return;
        }

        (InputItemId, InputItemNum) = (item, count);
        if (item == 0 || count == 0) ULogger.Error(0, "id或数量不能为0");
        else Give(item, count);
    }
}
