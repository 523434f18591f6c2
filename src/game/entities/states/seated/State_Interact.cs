/*
 * Keeps an employee on a place's seat for a timed visit and settles the visit on the way out.
 * Enter looks up the place and its furniture buff, which the countdown and the experience both use
 * later. The first OnUpdate offers a staff event; after that the countdown runs whenever
 * staffEvent is not set. Exit updates the place's counters, pays the experience and ends the
 * visit, unless a staff event has taken over.
 */
namespace Wexo.Game;

/// <summary>An employee uses a seat of a place, comments on it and earns its company experience.</summary>
public sealed class State_Interact() : PersonState<EntityEmployee>(StateType.Interact)
{
    private const int ComplaintType = 4;
    private const float ShortestVisit = 1;
    private const int EarliestAfterthought = 4;
    private const int LatestAfterthought = 8;

    private Countdown _timer;
    private EntityPlace? _entityPlace;
    private PlaceFurBuff _placeFurBuff;
    private bool _isCheckStaffEvent;

    public override void OnUpdate(float dt)
    {
        if (!_isCheckStaffEvent) OfferStaffEvent();
        if (!Person.HasFlag(EntityFlag.staffEvent) && _timer.Step(dt)) Person.RiseAndWalkToPlaceDoor();
    }

    protected override void Enter()
    {
        _entityPlace = PlaceManager.GetEntityPlace(Person.PlaceRoomName);
        // Without a place the buff is all zeros, so it adds neither time nor experience.
        _placeFurBuff = _entityPlace?.GetPlaceBuf(Person.PlaceInteractFur.Seat) ?? default;
        _isCheckStaffEvent = false;
        Person.SitOnSeat();

        // The pattern needs at least two entries, else the random part is 0. A buff time of 2 with
        // a roll of 1500 gives 2 + 1.5 = 3.5 seconds; 0 with 0 is raised to 1.
        int milliseconds = _entityPlace?.GetTimeRange() is [var least, var most, ..] ? Dice.Range(least, most) : 0;
        _timer = new Countdown(MathF.Max(_placeFurBuff.time + (milliseconds / 1000f), ShortestVisit));
        if (_entityPlace is not null) Comment(_entityPlace);
    }

    protected override void Exit()
    {
        // A staff event carries the visit on, and ends it.
        if (Person.HasFlag(EntityFlag.staffEvent)) return;

        // Only what concerns the place depends on having one; the friendship, the talk and the end
        // of the visit below happen without it too.
        if (_entityPlace is { } place)
        {
            Person.SetBehaviorPlaceTriggerCount((int)place.GetEntityPlaceType(), EntityEmployee.DrawCounter(place.GetBehaviourReset()));
            place.AddUseCount();
            EarnExperience(place);
        }

        tFurniture furniture = Person.SeatFurniture;
        Person.AddFriendVal(EnumDefine.FriendPlusCondtion.HostArea, furniture.furniture_id, furniture.level);
        Person.CheckPopTalking(EntityEmployee.val_POP_TYPE_FURN_LV);
        Person.CheckFloatState(false);
        // This callback runs after the state has been left, so it must not rely on the fields of
        // the visit.
        Person.Later(
            Dice.Range(EarliestAfterthought, LatestAfterthought), () => Person.CheckPopTalking(EntityEmployee.val_POP_TYPE_ROOM_UNLOCK));
        Person.FinishPlaceVisit();
    }

    private void Comment(EntityPlace place)
    {
        tRoomType room = place.RoomData.RoomConfig();
        bool isPleased = place.IsAllRequireSatisfy();
        tBubble? bubble = isPleased
            ? Table<tBubble>.FindItemByID(BubbleId.PlacePraise)
            : GamePlayer.GetModel<CompanyMailModel>().FindBubbleByTypeId(ComplaintType, (uint)room.room_index);
        // Here a roll equal to the rate stays silent: at rate 30, 29 comments and 30 does not.
        if (bubble is null || Dice.Range(0, 100) >= bubble.rate) return;
        Person.Comment(isPleased ? room.goodBubble : room.badBubble, bubble.id, (uint)room.room_index);
    }

    private void OfferStaffEvent()
    {
        // Marks the offer as made even if no spot is found, which limits it to one per visit.
        _isCheckStaffEvent = true;
        if (_entityPlace?.GetStaffEventPos(Person.PlaceInteractRootHashCode) is not { } spot) return;
        StaffEventLogic.NotifyRoomStaffEvent(_entityPlace.RoomData, (uint)Person.SeatFurniture.furniture_id, Person, spot.posInfo, 1);
    }

    private void EarnExperience(EntityPlace place)
    {
        int exp = _placeFurBuff.addexp;
        // With nothing to earn, AddExp keeps its former value.
        if (exp < 1) return;
        // The product comes before the division because both are whole numbers: 7 * 50 / 100 gives
        // 3, while 7 / 100 * 50 would give 0. The reduced amount goes to the tenant and to AddExp
        // alike.
        if (!place.IsAllRequireSatisfy()) exp = exp * (int)tGlobal.Value(GlobalId.UnsatisfiedPlaceExpPercent) / 100;
        Person.AddExpToTenant(exp, EAddWay.DaliyMeeting);
        Person.AddExp = exp;
    }
}
