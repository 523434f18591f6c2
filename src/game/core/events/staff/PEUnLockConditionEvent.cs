namespace Wexo.Game;

/// <summary>A staff unlock condition may now hold (<c>locationType</c>, <c>tag</c>).</summary>
public sealed class PEUnLockConditionEvent : Event
{
    public EnumDefine.ELocationType locationType;
    public uint tag;
}
