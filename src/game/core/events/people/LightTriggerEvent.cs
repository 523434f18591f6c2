namespace Wexo.Game;

/// <summary>A person entered a light trigger (the person's object hash, the trigger kind).</summary>
public sealed class LightTriggerEvent : Event
{
    public int hashCode;
    public int triggerType;
}
