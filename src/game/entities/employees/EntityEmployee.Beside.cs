namespace Wexo.Game;

// A visit to a shop beside the tower: desk, door, queue, counter, seat, tip and back.
public sealed partial class EntityEmployee
{
    public const int OrderPreparing = 0;
    public const int OrderReady = 1;
    public const int OrderTaken = 2;

    private const int WalkInType = 1;
    private const float OrderReadySeconds = 0.7f;
    private const float SecondsPerHour = 3600;

    private int _door2BesidePathIndex = PersonRoutes.None;
    private EFloorPathType _besideType;
    private Vector3 _posBesideDoor;
    private BesideEntity? _besideEntity;
    private Countdown _besideQueueTimer;
    private bool _isIgnoreCashTip;

    public uint BesideId { get; private set; }

    public float PEServerSpeed { get; set; }

    /// <summary>The member of staff who serves this customer; 0 for none.</summary>
    public uint PEServerUID { get; set; }

    /// <summary>The shop being visited, or visited last.</summary>
    public BesideEntity Beside => _besideEntity ?? throw new InvalidOperationException($"{Root.Name} has not set out for a shop.");

    public BesideRentInfo BesideRent => GamePlayer.GetModel<BesideModel>().GetBesideRentInfo(BesideId) ?? new();

    /// <summary>Stands in the queue, and nobody has taken its order.</summary>
    public bool IsWaitingInLine => HasFlag(EntityFlag.besidefirstwait) && HasFlag(EntityFlag.idle);

    private string BesideName => LanguageUtility.ToWords(Beside.tSurroundingType.name);

    public void ReadyToBeside(uint besideId)
    {
        (BesideId, _door2BesidePathIndex) = (besideId, PersonRoutes.None);
        AddFlag(EntityFlag.onBeside);
        WorkPosToDoor(isReverse: false, isRun: true);
    }

    /// <summary>At the own door. Whoever finds no route from here goes back to work.</summary>
    public void NotifyToBeside()
    {
        _besideEntity = BesideManager.GetBesideEntity(BesideId);
        if (_besideEntity is null) return;
        string building = _besideEntity.BesideRoomData.RoomName();
        _besideType = FloorPathManager.TypeNamed(building);
        if (_besideEntity is not { tSurroundingType.type: WalkInType, BesideEntry: not null }) return;
        _door2BesidePathIndex = PersonRoutes.Named($"{RoomName}To{building}");
        DoorToBeside(isReverse: false, isRun: true);
    }

    public void DoorToBeside(bool isReverse, bool isRun) =>
        WalkLeg(isReverse ? EntityFlag.FP_door2beside_reverse : EntityFlag.FP_door2beside, _door2BesidePathIndex, isRun);

    public void NotifyBesideStartQueue()
    {
        _posBesideDoor = Root.Position;
        Beside.BesideEntry?.PushToQueue(this);
    }

    public void NotifyBesideQueueWait()
    {
        _besideQueueTimer = new Countdown(Beside.tSurroundingType.lineTime);
        AddFlag(EntityFlag.besidefirstwait);
        SetOrderWaitFill(0);
        bubbleMsg?.SetOrderWaitClick(OnWaitingCustomerTapped);
    }

    /// <summary>Patience runs only while the customer stands in the queue.</summary>
    public void LoopBesideWaitLogic()
    {
        if (!IsWaitingInLine) return;
        bool isOver = _besideQueueTimer.Step(Clock.Delta);
        SetOrderWaitFill(_besideQueueTimer.Progress);
        if (!isOver) return;

        LeaveCounter();
        NotifyBesideTimeOutLeave(Dice.Pick(Beside.tSurroundingType.wait));
        GameAnalytics.NewBusinessEvent("surrounding_fail", ("ID", BesideId), ("name", BesideName), ("LV", Beside.BesideRoomData.Lvl));
    }

    public void NotifyBesideTimeOutLeave(uint bubbleId)
    {
        NotifyToBesideDoorOnLeaveWay();
        if (bubbleMsg is null || Mail.FindBadBubbleConfig(BesideId) is not { } complaint || Dice.Range(0, 100) >= complaint.rate) return;
        bubbleMsg.ShowPersonTalkingPop(LanguageUtility.ToWords(bubbleId), TalkSeconds);
        PostMail(complaint.id, bubbleId, BesideId);
    }

    public void NotifyToBesideDoorOnLeaveWay() => WalkStraightLeg(EntityFlag.besideleaveway, _posBesideDoor);

    public void NotifyLeaveBeside()
    {
        RemoveFlag(EntityFlag.onBeside);
        DoorToBeside(isReverse: true, isRun: false);
    }

    public void BesideFurPosToAwardPos(bool isReverse)
    {
        int route = FloorPathManager.GetWorkPosToDoorPathIndex(_besideType, PlaceInteractPos);
        if (isReverse) WalkOrSkipLeg(EntityFlag.FP_besidefurpos2AwardPos_reverse, route, isRun: false, PlaceInteractface);
        else WalkOrSkipLeg(EntityFlag.FP_besidefurpos2AwardPos, route, isRun: false);
    }

    public void RiseAndWalkToPayPoint()
    {
        RiseFromSeat();
        BesideFurPosToAwardPos(isReverse: false);
    }

    public void CaculateBesideCashTip()
    {
        AddFriendVal(EnumDefine.FriendPlusCondtion.Beside, (int)BesideId, Beside.BesideRoomData.Lvl);
        bool isIgnored = _isIgnoreCashTip;
        _isIgnoreCashTip = false;
        if (isIgnored || Dice.Range(0, 100) < tGlobal.Value(GlobalId.NoTipPercent)) return;

        int tip = (int)MathF.Ceiling(Business.FloorTotalRent(Beside.tSurroundingType.drop[1] / SecondsPerHour));
        GamePlayer.GetModel<BesideModel>().AddIncome(BesideId, (uint)tip);
        CreateBesideCashAniEvent coins = EventCollection.CreateBesideCashAniEvent;
        (coins.besideId, coins.num) = (BesideId, tip);
        EventEmitter.Emit(coins);
        SayOneOf(Beside.tSurroundingType.bunusBubble, ShortTalkSeconds);
    }

    /// <summary>
    /// The order's income floats over the customer. A customer out of sight, at a shop that the camera leaves off the screen or under
    /// the side buttons, would leave the cash rising with nothing to say why: there the cash flies to the counter from the shop's side
    /// of the screen, while the tower is what the player sees; over a screen opened in front of it, it comes in without a show.
    /// </summary>
    public void DisplayOrderIncome(int value)
    {
        ShowIncome(value, PeopleIcons.Cash);
        if (BagController.GetCashNum() >= BagController.GetCashLimit()) return;

        uint cash = BagController.GetCashSourceId();
        if (IsTowerInView() && bubbleMsg?.WhereTheHeadIs() is { IsInSight: false } unseen && Camera.Main is { } camera)
        {
            BagController.AddItem(EAddWay.BesideOrder, cash, (uint)value, EShowType.FlyIcon, InsideTheScreen(unseen.Head, camera.ScreenSize));
        }
        else
        {
            BagController.AddItem(EAddWay.BesideOrder, cash, (uint)value);
        }
    }

    // The main screen shows, with no full-screen view, as the merge game or a collection's page, in front of it.
    private static bool IsTowerInView()
    {
        if (!UIManager.IsUILayerShown(eUILayerType.Default)) return false;
        foreach (Node view in UIManager.GetUILayerParent(eUILayerType.FullScreen).ChildSpan)
        {
            if (view.Active) return false;
        }

        return true;
    }

    // The point of the screen's open middle nearest to where the customer stands, clear of its bars and side buttons.
    private static Vector2 InsideTheScreen(Vector2 head, Vector2 screen) => Vector2.Clamp(head, screen * 0.2f, screen * 0.8f);

    public void SetOrderWait(bool isActive) => bubbleMsg?.SetOrderWait(isActive);

    public void SetOrderWaitFill(float fillVal) => bubbleMsg?.SetOrderWaitFill(fillVal);

    public void SetOrderFinishState(int state)
    {
        if (bubbleMsg is null) return;
        bubbleMsg.SetOrderFinish(state);
        if (state != OrderReady) return;

        Later(OrderReadySeconds, () => SetOrderFinishState(OrderTaken));
        EventCollection.BesideOrderFinishEvent.besideId = BesideId;
        EventEmitter.Emit(EventCollection.BesideOrderFinishEvent);
    }

    public void SetOrderFinishFill(float fillVal) => bubbleMsg?.SetOrderFinishFill(fillVal);

    public void SetBesidePopState(bool isActive, string iconName) => bubbleMsg?.SetBesideState(isActive, iconName);

    public void RefreshBeside(float value) => bubbleMsg?.RefreshBeside(value);

    /// <summary>Leaves the queue and lets go of the server.</summary>
    public void LeaveCounter()
    {
        if (RemoveFlag(EntityFlag.besidefirstwait)) SetOrderWait(false);
        _besideEntity?.BesideEntry?.ResetPEServer(PEServerUID);
        _besideEntity?.BesideEntry?.RemoveQueue(this);
        PEServerUID = 0;
    }

    /// <summary>Gives up whatever is held in the shop.</summary>
    public void EndBesideVisit()
    {
        if (!RemoveFlag(EntityFlag.onBeside)) return;
        LeaveCounter();
        _besideEntity?.BesideEntry?.SetSingleFurPosEmpty(PlaceInteractFur.Seat);
        ResetPlaceInfo();
        SetSpriteLayer(DefaultLayer);
    }

    private void OnWaitingCustomerTapped()
    {
        if (!HasFlag(EntityFlag.besidefirstwait)) return;
        GameAnalytics.NewBusinessEvent("surrounding_catch", ("ID", BesideId), ("name", BesideName));
        if (Beside.BesideEntry?.HasEmptyFurPos() != true)
        {
            Tips.ShowTips(PeopleTexts.NoFreeSeat);
            return;
        }

        RemoveFlag(EntityFlag.besidefirstwait);
        AddFlag(EntityFlag.besideOrder);
        ForceState(StateType.BesideOrder, true, 1f);
    }
}
