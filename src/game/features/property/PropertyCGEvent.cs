namespace Wexo.Game;

/// <summary>Receives the signals of the cut-scenes in which a house or a car is bought.</summary>
public sealed class PropertyCGEvent : Component
{
    public void NotifyHouseBuy() => EventEmitter.Emit(EventCollection.houseBoughtEvent);

    public void NotifyCarBuy() => EventEmitter.Emit(EventCollection.carBoughtEvent);
}
