/*
 * Keeps the income and offline bonuses of managers in the static ListPEProperty and turns
 * attributes and skills into text. InitPEPropertys fills the list from the roster, so the roster
 * must be loaded first. After that, settling and removing switch IsSettle, and training adds the
 * difference between two levels. The totals are summed afresh at each call, while skill values
 * come from the characters in PersonManager.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

public sealed partial class PropertyPersonModel
{
    public static List<PEProperty> ListPEProperty { get; } = new(6);

    public static float GetPEPropertys(uint peId) => FindProperty(peId)?.GetValue() ?? 0;

    /// <summary>What the settled managers add together: a fraction of the rent, or seconds of offline time.</summary>
    public static float GetTotalPEPropertys(ValueProperty property)
    {
        float total = 0;
        foreach (var bonus in ListPEProperty)
        {
            // An unsettled manager's GetValue is 0. Settled MoneyEnhance bonuses of 5 and 8 give
            // 0.05 + 0.08 = 0.13.
            if (bonus.Property == property) total += bonus.GetValue();
        }

        return total;
    }

    /// <summary>
    /// Takes a change, not a new value: going from 5 to 8 is passed as 3.
    /// </summary>
    public static void UpdatePEPropertys(uint peId, float value) => FindProperty(peId)?.ChangeVal(value);

    public static float GetTotalPEIncomeSkillVal() =>
        PersonManager.All<EntityPE>(EntityType.OnlineManager).Sum(manager => manager.GetSkillValue(EBuffType.Income));

    public static float GetPEIncomeSkillVal(uint peID) =>
        PersonManager.GetEntityPE(peID, EntityType.OnlineManager)?.GetSkillValue(EBuffType.Income) ?? 0;

    public void SetPEPropertysState(PEInfo info, bool isSettle) => FindProperty(info.Id)?.IsSettle = isSettle;

    /// <summary>The attribute's <see cref="ValueProperty"/> and value at a level.</summary>
    public int[]? GetAttribute(uint attributeId, uint lvl) => Table<tAttribute>.FindItemByID(attributeId)?.GetProperty((int)lvl);

    public string GetAttributeDesc(uint attributeId, uint lvl)
    {
        if (GetAttribute(attributeId, lvl) is not [int kind, int value, ..]) return "";

        uint text = Table<tAttribute>.Get(attributeId).introduce1;
        return (ValueProperty)kind switch
        {
            ValueProperty.MoneyEnhance or ValueProperty.Speed => LanguageUtility.Format(text, tAttribute.Gain((ValueProperty)kind, value)),
            ValueProperty.OfflineLimit => LanguageUtility.Format(text, (double)value / DateTimeExtensions.SecondsPerHour),
            _ => "",
        };
    }

    public int[]? GetSkill(uint skillId, uint lvl) => Table<tSkill>.FindItemByID(skillId)?.GetSkill((int)lvl);

    /// <summary>
    /// Uses entries 1 to 3, so a skill found at this level must have at least four.
    /// </summary>
    public string GetSkillDesc(uint skillId, uint lvl) =>
        GetSkill(skillId, lvl) is { } skill
            ? LanguageUtility.Format(Table<tSkill>.Get(skillId).skill_txt1, skill[1], skill[2], skill[3])
            : "";

    private static PEProperty? FindProperty(uint peId)
    {
        foreach (var bonus in ListPEProperty)
        {
            if (bonus.PEId == peId) return bonus;
        }

        return null;
    }

    /// <summary>
    /// Gives null for a missing attribute level and for kinds that PEProperty does not total, such
    /// as Speed.
    /// </summary>
    private (ValueProperty Kind, int Value)? BonusOf(PEInfo info) =>
        GetAttribute(info.Config().property, info.Lvl) is [int kind, int value, ..]
        && (ValueProperty)kind is ValueProperty.MoneyEnhance or ValueProperty.OfflineLimit
            ? ((ValueProperty)kind, value)
            : null;

    private void InitPEPropertys()
    {
        // The list is static and outlives a model, so without this a second Init would count each
        // bonus twice.
        ListPEProperty.Clear();
        foreach (var info in Roster.Where(info => (EPEJobType)info.Config().type is EPEJobType.IncomeManager or EPEJobType.OfflineManager))
        {
            if (BonusOf(info) is not var (kind, value)) continue;

            var bonus = new PEProperty { IsSettle = info.State == EPEState.Settle };
            bonus.InitInfo(info.Id, kind, value);
            ListPEProperty.Add(bonus);
        }
    }
}
