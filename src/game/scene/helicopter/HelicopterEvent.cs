namespace Wexo.Game;

/// <summary>Turns the signals of the helicopter's timeline into events.</summary>
public sealed class HelicopterEvent : Component
{
    public void LandingStartEvent()
    {
    }

    public void LandingFinishEvent()
    {
        EventEmitter.Emit(EventCollection.moveCameraResumeEvent);
        EventEmitter.Emit(EventCollection.HelicopterLandFinishEvent);
    }

    public void TakeOffFinishEvent() => EventEmitter.Emit(EventCollection.HelicopterTakeOffFinishEvent);
}
