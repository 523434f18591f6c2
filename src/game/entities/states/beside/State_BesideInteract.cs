/*
 * Seats the customer, counts down its stay and sends it to the pay point. Enter starts the
 * countdown and may post a comment; the first OnUpdate offers a staff event, and later ones only
 * count. While the staffEvent flag is set the countdown stands still, and Exit skips its closing
 * calls.
 */
namespace Wexo.Game;

/// <summary>A customer uses a seat of a shop and comments on it.</summary>
public sealed class State_BesideInteract() : PersonState<EntityEmployee>(StateType.BesideInteract)
{
    private const int ComplaintType = 6;
    private const float ShortestVisit = 3;

    private Countdown _timer;
    private bool _isCheckStaffEvent;

    public override void OnUpdate(float dt)
    {
        // The offer comes before the flag test, so if it raises staffEvent the countdown already
        // stops in this frame.
        if (!_isCheckStaffEvent) OfferStaffEvent(Person.Beside);
        if (Person.HasFlag(EntityFlag.staffEvent)) return;

        if (_timer.Step(dt)) Person.RiseAndWalkToPayPoint();
        Person.RefreshBeside(_timer.Progress);
    }

    protected override void Enter()
    {
        Person.SitOnSeat();
        // Time already used is taken off the seat's use time, with 3 as the floor: 20 - 5 gives
        // 15, but 20 - 18 = 2 gives 3.
        _timer = new Countdown(MathF.Max(Person.Beside.tSurroundingType.useTime - Person.BesideRent.GetTotalTime(), ShortestVisit));
        _isCheckStaffEvent = false;
        Person.SetBesidePopState(true, Person.BesideId == BesideModel.CanteenId ? PeopleIcons.Food : "");
        Comment(Person.Beside);
    }

    protected override void Exit()
    {
        if (Person.HasFlag(EntityFlag.staffEvent)) return;
        Person.SetBesidePopState(false, "");
        Person.EndBesideVisit();
    }

    private void Comment(BesideEntity shop)
    {
        tSurroundingType kind = shop.tSurroundingType;
        bool isPleased = shop.IsAllRequireSatisfy();
        tBubble? bubble = isPleased
            ? Table<tBubble>.FindItemByID(BubbleId.BesidePraise)
            : GamePlayer.GetModel<CompanyMailModel>().FindBubbleByTypeId(ComplaintType, kind.id);
        // A roll equal to the rate still comments: at rate 30, 30 passes and 31 does not.
        if (bubble is null || Dice.Range(0, 100) > bubble.rate) return;
        Person.Comment(isPleased ? kind.goodBubble : kind.badBubble, bubble.id, kind.id, EntityPerson.ShortTalkSeconds);
    }

    private void OfferStaffEvent(BesideEntity shop)
    {
        // Set before the lookup, so a seat without an event spot is not asked again in each frame.
        _isCheckStaffEvent = true;
        if (shop.BesideEntry?.GetStaffEventPos(Person.PlaceInteractRootHashCode) is not { } spot) return;
        StaffEventLogic.NotifyBesideStaffEvent(shop, (uint)Person.SeatFurniture.furniture_id, Person, spot.posInfo);
    }
}
