/*
 * Runs a house visit as a sale or as a garage, depending on IsBought. In a sale, the salesperson
 * in the cut-scene carries a bubble that opens the contract; Pay records the ownership, waits for
 * the stamp and then starts PlayCutScene. The scene's signal, or PlayCutScene itself when there is
 * no scene, leads to CgFinish and the reward popup. Cars are laid out only at startup, so a house
 * bought now gets its stands on the next visit.
 */
namespace Wexo.Game;

/// <summary>A visit to a house: its floors, its contract while it is for sale, and its garage once it is bought.</summary>
[Feature(SystemEntry.SystemEntry_House)]
public sealed partial class HouseController : VisitController
{
    private const float StampSeconds = 1.5f;

    /// <summary>The estate agent offers the keys.</summary>
    private const string AgentIcon = "Bubble/key";

    private readonly ViewSlot<UIHouseBuyView> _uIHouseBuyView;
    private BubbleMsg? _bubbleMsg;

    public HouseController() => _uIHouseBuyView = new(view => view.btn_quit.OnClick(() => _uIHouseBuyView!.Hide()));

    /// <summary>
    /// Needs a BuildingId that has a house row, and searches the table again at each use.
    /// </summary>
    private tHouse House => HouseConfig(BuildingId)!;

    /// <summary>
    /// Read from the city map, which Pay updates at once; the model's bought list waits until the
    /// popup is confirmed.
    /// </summary>
    private bool IsBought => GamePlayer.GetModel<CityMapModel>().GetBuildingData(BuildingId).IsOwned;

    public static tHouse? HouseConfig(uint targetID) => Table<tHouse>.TableValues.FirstOrDefault(house => house.buildingId == targetID);

    public static void EnableRenderers(Node? go, bool enable) => go?.Active = enable;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<HouseBoughtEvent>(CgFinish);
        EventEmitter.Register<SwitchFloorEvent>(SwitchFloor);
    }

    public override void OnStartup(int startupParam)
    {
        // Sets BuildingId, on which the steps below depend.
        base.OnStartup(startupParam);
        EventEmitter.Register<BagItemNumChangeEvent>(RefreshBuy);
        Grounds.At("Cars").Active = IsBought;
        // Empty slots go in as 0 and are not filtered out, so a stand's index is also its slot's
        // index.
        if (IsBought) InitCars(Garage.Select(slot => slot.carId));
        else Greet("talk_enter_house", "talk_enter_house_1");

        LoadCutScene($"HouseBuyTimeline{BossLook.Id + 1}", scene => PlaceSalesPerson(scene.At("People/SalesPersons")));
        _uIHouseBuyView.Load();
        EventCollection.enterHouseEvent.buildingId = House.id;
        EventEmitter.Emit(EventCollection.enterHouseEvent);
    }

    public override void OnExited()
    {
        EventEmitter.Unregister<BagItemNumChangeEvent>(RefreshBuy);
        // The bubble is anchored to the salesperson, who goes with the cut-scene in base.OnExited.
        FreeBubble();
        _uIHouseBuyView.Hide();
        base.OnExited();
    }

    private static void SwitchFloor(SwitchFloorEvent change)
    {
        // Going from floor 1 to 2 shows node 2F and hides 1F. A missing new floor leaves the
        // camera where it is.
        Node? floor = Property.houseRoot?.Find($"{change.currFloor}F");
        EnableRenderers(floor, true);
        EnableRenderers(Property.houseRoot?.Find($"{change.lastFloor}F"), false);
        if (floor is not null) MoveCamera(floor.At("Middle"));
    }

    private void PlaceSalesPerson(Node npc)
    {
        npc.Active = !IsBought;
        // The camera comes here in a bought house too, where the salesperson is hidden.
        MoveCamera(npc);
        if (IsBought) return;

        _bubbleMsg = BubbleManager.Alloc(npc.At("BubbleAnchor"), BubblePos.NPC, sprite: null);
        if (_bubbleMsg is null) return;

        _bubbleMsg.SetClickEvent(OpenPanel);
        _bubbleMsg.ShowNpcBubble(AgentIcon);
    }

    private void FreeBubble()
    {
        if (_bubbleMsg.IfAlive() is { } bubble) BubbleManager.Free(bubble);

        _bubbleMsg = null;
    }

    private void OpenPanel() => _uIHouseBuyView.Show(view =>
    {
        view.Describe(House);
        AllowAnswer(view);
        view.btn_buy.OnClick(() => Pay(view));
    });

    private void AllowAnswer(UIHouseBuyView view)
    {
        // Pay disables Quit, so each opening and each failed payment enables it again.
        view.btn_quit.Enabled = true;
        GreyIfShort(view);
    }

    /// <summary>Buy is green only while the house is still for sale and the cash covers its price.</summary>
    private void GreyIfShort(UIHouseBuyView view) => view.btn_buy.SetUsable(!IsBought && BagController.GetCashNum() >= House.price);

    /// <summary>
    /// Rent that comes in while the contract is open turns Buy green, and cash spent elsewhere turns it grey. Once the house is bought
    /// it stays grey, so the stamp's wait cannot be paid twice.
    /// </summary>
    private void RefreshBuy(BagItemNumChangeEvent change)
    {
        if (change.Items.Key != BagController.GetCashSourceId() || !_uIHouseBuyView.IsShown) return;
        GreyIfShort(_uIHouseBuyView.View);
    }

    private void Pay(UIHouseBuyView view)
    {
        if (!BagController.TryPurchase(EPurchaseWay.Property, BagController.GetCashSourceId(), (uint)House.price))
        {
            AllowAnswer(view);
            return;
        }

        view.btn_buy.SetUsable(false);
        // Keeps the player from closing the contract before PlayCutScene hides it.
        view.btn_quit.Enabled = false;
        view.go_done.Active = true;
        GamePlayer.GetModel<CityMapModel>().SetBuildingState(BuildingId, BuildingData.Owned);
        // Adds one empty slot for each garage entry of the house; a garage already saved is left
        // alone.
        Property.AddGarage(House);
        ChatEventManager.ConditionToStart(ChatTrigger.HouseBought, BuildingId);
        AudioT.Play(SoundId.Contract);
        // Leaving the house cancels this wait, but ownership and garage are already recorded.
        After(StampSeconds, PlayCutScene);

        EventCollection.ActiveTreeHoleEvent.eTreeHoldType = ETreeHoldType.BuyHouse;
        EventCollection.ActiveTreeHoleEvent.objectId = House.id;
        EventEmitter.Emit(EventCollection.ActiveTreeHoleEvent);
    }

    private void PlayCutScene()
    {
        _uIHouseBuyView.Hide();
        FreeBubble();
        if (CutScene is not { } scene)
        {
            CgFinish();
            return;
        }

        scene.Play();
        PlayFanfare();
        HideInterface(true);
    }

    private void CgFinish()
    {
        // The handler is persistent, so a signal may come when no visit is open.
        if (!IsOpen) return;

        CutScene?.Stop();
        // For a house the popup describes the house row instead of a number, so 0 is not shown.
        Reward(wealth: 0);
    }
}
