using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>What a pack holds, in the order of its drop group.</summary>
public sealed class ShopItemValueCollect
{
    /// <summary>The summed attributes of the pack's managers.</summary>
    public readonly Dictionary<ValueProperty, float> valuePropertys = [];

    /// <summary>Amounts as the player sees them: hours of cash and experience are worked out.</summary>
    public readonly OrderedDictionary<uint, int> itemNums = [];

    /// <summary>Amounts as configured, without their fractions.</summary>
    public readonly OrderedDictionary<uint, int> itemConfigNums = [];

    public ShopItemValueCollect() => ClearValue();

    public void ClearValue()
    {
        for (var kind = ValueProperty.MoneyEnhance; kind < ValueProperty.Total; kind++) valuePropertys[kind] = 0;
        itemNums.Clear();
        itemConfigNums.Clear();
    }

    public int GetFirstNumValue() => itemNums.Count == 0 ? 0 : itemNums.GetAt(0).Value;

    public int GetNumValueByItemId(uint itemId) => itemNums.GetValueOrDefault(itemId);
}
