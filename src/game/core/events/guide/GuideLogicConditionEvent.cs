namespace Wexo.Game;

/// <summary>The condition of the running guide step changed (<c>type</c>, <c>condition</c>).</summary>
public sealed class GuideLogicConditionEvent : Event
{
    public GuideLogicOperationConditionType type;
    public bool condition;
}
