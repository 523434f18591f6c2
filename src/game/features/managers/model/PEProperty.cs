using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The bonus that an income or offline manager gives while settled.</summary>
public sealed class PEProperty
{
    private float _originVal;
    private float _value;

    public uint PEId { get; private set; }

    public ValueProperty Property { get; private set; }

    public bool IsSettle { get; set; }

    public void InitInfo(uint id, ValueProperty property, float originVal)
    {
        PEId = id;
        Property = property;
        _originVal = _value = originVal;
    }

    public void ChangeVal(float value) => _value = Math.Max(_originVal, _value + value);

    /// <summary>A fraction of the rent, or seconds of offline time.</summary>
    public float GetValue() => Property switch
    {
        ValueProperty.MoneyEnhance when IsSettle => _value / 100,
        ValueProperty.OfflineLimit when IsSettle => Math.Max(_value, 0),
        _ => 0,
    };
}
