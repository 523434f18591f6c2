/*
 * Passes animation signals on as emitted events or a sound, and holds no state of its own. Signals
 * that concern one object carry its Node.Id in hashCode, so that receivers can tell whose clip it
 * was. The curtain signals carry a step instead, and the contract and night signals carry nothing.
 */
namespace Wexo.Game;

/// <summary>Turns the signals of the clips on its node into events. Clips call these methods by name.</summary>
public sealed class EntityAnimationEvent : Component
{
    private const int CurtainClosed = 1;
    private const int CurtainOpened = 3;

    public void NotifyEventID(uint eventId)
    {
        PatchAnimationEventId signal = EventCollection.PatchAnimationEventId;
        (signal.eventId, signal.hashCode) = (eventId, Node.Id);
        EventEmitter.Emit(signal);
    }

    /// <summary>
    /// EntityBase hands this event to the current state without comparing ids, so telling the nodes
    /// apart is left to the state.
    /// </summary>
    public void NotifyEvent(string eventName)
    {
        PatchAnimationEvent signal = EventCollection.patchAnimationEvent;
        (signal.eventName, signal.hashCode) = (eventName, Node.Id);
        EventEmitter.Emit(signal);
    }

    public void NotifyUIOpenSelectView()
    {
    }

    public void NotifySwitchCloseFinish() => NotifyCurtain(CurtainClosed);

    public void NotifySwitchOpenFinish() => NotifyCurtain(CurtainOpened);

    public void NotifyContractDone() => AudioT.Play(SoundId.Contract);

    public void NotifyFlyAniFinish()
    {
        EventCollection.FlyIconFinishEvent.hashCode = Node.Id;
        EventEmitter.Emit(EventCollection.FlyIconFinishEvent);
    }

    public void NotifyFlyAniMove()
    {
        EventCollection.FlyIconMoveEvent.hashCode = Node.Id;
        EventEmitter.Emit(EventCollection.FlyIconMoveEvent);
    }

    public void NotifySkipNight() => EventEmitter.Emit(EventCollection.SkipNightEvent);

    private static void NotifyCurtain(int step)
    {
        EventCollection.sceneSwitchCloseAniFinishEvent.step = step;
        EventEmitter.Emit(EventCollection.sceneSwitchCloseAniFinishEvent);
    }
}
