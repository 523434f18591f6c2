/*
 * Compares each person's position and state with those of the frame before and fails the running
 * test at the first movement that does not look natural. Start hooks Look into the late update,
 * after the frame's movement; Look keeps one Sighting per person and passes the old and the new
 * one to Check. The static helpers find employees and read states for the journeys.
 */
namespace Wexo.Tests;

/// <summary>Throws, in any frame, when somebody jumps, walks backwards, stands about or never gets anywhere.</summary>
public sealed class PeopleWatch
{
    private const float LongestStep = 0.12f;
    private const float LongestHopOntoSeat = 0.9f;
    private const float LongestIdleSeconds = 3;
    private const float LongestStateSeconds = 150;

    private readonly Dictionary<uint, Sighting> _last = [];

    /// <summary>
    /// The subscription keeps the watch alive after Start has let go of the instance.
    /// </summary>
    private PeopleWatch() => GlobalAdaptor.Instance.monoAdaptor.lateUpdate += _ => Look();

    public static IEnumerable<EntityEmployee> Employees => PersonManager.All<EntityEmployee>(EntityType.Employee);

    public static void Start() => _ = new PeopleWatch();

    public static EntityEmployee[] Of(string office) => [.. Employees.Where(employee => employee.RoomName == office)];

    public static bool Is(EntityBase entity, StateType state) => entity.CurState?.StateType == state;

    /// <summary>Every taken seat and every place in a queue belongs to somebody who is there or on the way.</summary>
    public static void AssertNothingIsHeldInVain()
    {
        foreach (EntityPlace place in PlaceManager.Places)
        {
            EntityEmployee[] visitors = [.. Employees.Where(employee => employee.PlaceRoomName == place.RoomName)];
            int taken = place.Entry.Seating.Seats.Count(seat => !seat.isEmpty);
            // Seats and queue places are counted from both sides, from the place and from its
            // visitors, so one held for somebody who has gone makes the numbers differ.
            Assert.Equal(visitors.Count(visitor => visitor.PlaceInteractFur.Seat != 0), taken);
            Assert.Equal(visitors.Count(visitor => visitor.HasFlag(EntityFlag.inTheQueue)), place.GetQueuePersonUID().Count);
        }
    }

    private static void Check(EntityPerson person, Sighting before, Sighting now)
    {
        Vector3 step = now.Position - before.Position;
        // Coming from the parking position or riding a lift moves a person far in one frame by
        // design.
        bool isElsewhere = before.Position == PersonManager.ParkingPos || FloorPathManager.IsLiftRide(before.Position, now.Position);
        // The short limit holds for somebody who was walking and has not just sat down. A step of
        // 0.5 from Walk to Walk fails, while from Walk to Interact it passes as a hop onto the
        // seat.
        bool isSeated = now.State is StateType.Interact or StateType.BesideInteract || before.State != StateType.Walk;
        if (!isElsewhere && step.Length() > (isSeated ? LongestHopOntoSeat : LongestStep)) Fail($"jumps by {step} from {before.State}");

        bool keepsWalking = !isElsewhere && before.State == StateType.Walk && now.State == StateType.Walk && now.Leg == before.Leg;
        // A flipped sprite faces towards growing X. Steps of 0.01 or less are left out, as they
        // say too little about the direction.
        if (keepsWalking && MathF.Abs(step.X) > 0.01f && person.GetSpriteFlip() != step.X > 0) Fail("walks backwards");

        double seconds = Clock.GameTime - now.Since;
        if (now.State == StateType.Idle && seconds > LongestIdleSeconds) Fail("stands about");
        // Work may last as long as it likes, and Idle has its own, shorter limit above.
        if (now.State is not (StateType.Work or StateType.Idle) && seconds > LongestStateSeconds) Fail("gets nowhere");

        void Fail(string what) =>
            Assert.Fail($"{person.Root.Name} of {person.RoomName} {what} in {now.State}: {string.Join(' ', person.Flags)}");
    }

    private void Look()
    {
        foreach (EntityBase entity in PersonManager.GetList())
        {
            if (entity is not (EntityEmployee or EntityPE or EntitySimple) || entity.CurState is null) continue;
            var person = (EntityPerson)entity;
            // The last flag stands for the leg of the errand; when it changes, the person may turn
            // round within the same walk.
            var now = new Sighting(person.Root.Position, entity.CurState.StateType, person.Flags[^1], Clock.GameTime);
            if (_last.TryGetValue(person.UId, out Sighting before) && !person.HasFlag(EntityFlag.outScene))
            {
                bool isQueueing = person.HasAnyFlag(EntityFlag.inTheQueue, EntityFlag.besidefirstwait);
                // The start of a state is carried over while the state lasts. For somebody
                // queueing it is renewed each frame, so a long wait in line does not count as
                // standing about.
                if (before.State == now.State && !isQueueing) now = now with { Since = before.Since };
                Check(person, before, now);
            }

            // Recorded even for those out of the scene, who are not checked, so that the next
            // comparison starts from where they were last.
            _last[person.UId] = now;
        }
    }

    private readonly record struct Sighting(Vector3 Position, StateType State, EntityFlag Leg, double Since);
}
