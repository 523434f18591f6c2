namespace Wexo.Game;

/// <summary>A company unlock <c>condition</c> may now hold.</summary>
public sealed class CompanyUnlcokConditionEvent : Event
{
    public bool isPopView;
    public EnumDefine.CompanyUnlockCondition condition;
    public object[] values = [];
}
