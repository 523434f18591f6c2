/*
 * Passes a timeline's signals on as game events or sounds, writing the id into a shared event
 * object just before each emit.
 */
namespace Wexo.Game;

/// <summary>Receives the signals of a visitor's timeline, which calls these methods by name.</summary>
public sealed class NPCAnimationEvent : Component
{
    public void NotifyCreatNPC(int id)
    {
        EventCollection.NPCComeEvent.eventId = (uint)id;
        EventEmitter.Emit(EventCollection.NPCComeEvent);
    }

    public void NotifyAnimationDone(int id)
    {
        EventCollection.NPCAnimaDoneEvent.eventId = (uint)id;
        EventEmitter.Emit(EventCollection.NPCAnimaDoneEvent);
        // Only the bat's run also ends the night skip's show.
        if (id == VisitorId.Bat) EventEmitter.Emit(EventCollection.SkipDayEvent);
    }

    public void NotifyAnimationCarCome() => AudioT.Play(SoundId.CarArrive);

    public void NotifyAnimationCarBrake() => AudioT.Play(SoundId.CarBrake);
}
