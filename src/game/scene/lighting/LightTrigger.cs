namespace Wexo.Game;

/// <summary>Tells those who walk into it that they have come indoors or gone out.</summary>
public sealed class LightTrigger : Component, ITriggerHandler
{
    public const int Outdoors = 1;
    public const int Indoors = 2;

    public int triggerType;

    public void OnOverlapBegan(HitBox other)
    {
        var entered = EventCollection.LightTriggerEvent;
        (entered.hashCode, entered.triggerType) = (other.Node.Id, triggerType);
        EventEmitter.Emit(entered);
    }
}
