/*
 * Turns what a pack or a single reward holds into badges on a card. Each filler first clears the
 * slots with HideBadges, then lights those it needs through ShowBadge, so a reused card keeps no
 * badge from before. BadgeOf picks the name and figure for one item and hands managers' bonuses to
 * Of, while SetDiscountPackageItemBaseDetails sums the whole drop group by kind instead.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>Fillers for cards that spell a pack's effects out in badges. No shelf uses such a card at present.</summary>
public static class RewardBadges
{
    private const float Percent = 100;

    /// <summary>The badge of a manager's bonus: its name among a card's badges, and its figure.</summary>
    public static (string Badge, string Figure) Of(tShopEmployee employee) => employee.propertyType switch
    {
        ValueProperty.MoneyEnhance => ("income", ShareAsText(employee.propertyNum)),
        ValueProperty.OfflineLimit => ("offline", DisaplyString.ToDisaplyString(employee.propertyNum, employee.propertyType)),
        _ => ("mood", DisaplyString.ToDisaplyString(employee.propertyNum, employee.propertyType)),
    };

    /// <summary>0.15 is "+15%".</summary>
    public static string ShareAsText(float share) =>
        DisaplyString.ToDisaplyString(MathF.Round(share * Percent, 1), ValueProperty.MoneyEnhance);

    /// <summary>One badge and one picture for each entry of the pack.</summary>
    public static void SetPackageItemBaseDetails(Node card, tShopFrame shelf, tShopItem good)
    {
        card.At("info").Active = shelf.info == 1;
        card.At<Label>("content/name").Text = LanguageUtility.ToWords(good.name);
        HideBadges(card.At("buff"));
        foreach ((int index, tItem item) in Sellers.ItemsOf(good).Index())
        {
            // The index starts at 0 but the nodes at 1, so the third entry fills reward3 and
            // buff/3.
            card.At<Image>($"reward{index + 1}").Sprite = AtlasMgr.GetSprite(item.bigIcon);
            // Pets have to be skipped, as BadgeOf throws for them. A skipped entry's slot stays
            // hidden, so a prop in second place leaves a gap between buff/1 and buff/3.
            if (item.itemType is ItemType.Prop or ItemType.Pet) continue;

            int amount = Sellers.Shop.GetShopItemValue(good.id).GetNumValueByItemId(item.id);
            ShowBadge(card.At($"buff/{index + 1}"), BadgeOf(item, Sellers.Figure(amount)));
        }
    }

    /// <summary>The pack's bonuses and experience, summed by kind.</summary>
    public static void SetDiscountPackageItemBaseDetails(Node card, tShopItem good)
    {
        card.At<Label>("content/name").Text = LanguageUtility.ToWords(good.name);
        card.At<Label>("content/common").Text = LanguageUtility.ToWords(good.desc);
        tDropGroup group = Table<tDropGroup>.Get(good.dropId);
        // Entries with no tShopEmployee row come back null and are dropped by OfType, so they add
        // nothing to the sums.
        tShopEmployee[] employees = [.. group.itemIdGroups.Select(Table<tShopEmployee>.FindItemByID).OfType<tShopEmployee>()];
        // Zip pairs each id with the count at the same index; two CompanyExp entries of 2 and 4
        // give 6.
        float hours = group.itemIdGroups.Zip(group.itemsCount).Where(entry => entry.First == ItemId.CompanyExp).Sum(entry => entry.Second);

        HideBadges(card.At("buff"));
        // Shares are summed before scaling: 0.1 and 0.05 give "15%", while 0.05 alone is padded to
        // "05%".
        Show("1", "income", Sum(ValueProperty.MoneyEnhance) * Percent, "{0:00}%");
        Show("2", "offline", Sum(ValueProperty.OfflineLimit) / DateTimeExtensions.SecondsPerHour, "{0}H");
        Show("3", "mood", Sum(ValueProperty.Speed), "{0}");
        Show("4", "exp", hours, "{0}");

        float Sum(ValueProperty kind) => employees.Where(employee => employee.propertyType == kind).Sum(employee => employee.propertyNum);

        void Show(string slot, string badge, float value, string format)
        {
            // Slots are fixed by kind here, not by entry, so a kind that sums to zero leaves its
            // own slot hidden and the others where they are.
            if (value > 0) ShowBadge(card.At($"buff/{slot}"), (badge, string.Format(format, value)));
        }
    }

    /// <summary>The one badge of a single reward.</summary>
    public static void GetBuff(Node card, tItem item, int count)
    {
        HideBadges(card);
        ShowBadge(card.At("1"), BadgeOf(item, $"X{count}"));
    }

    /// <summary>
    /// A currency that is neither cash, diamonds nor the configured grass item gets a null name,
    /// for which ShowBadge lights the slot without a badge.
    /// </summary>
    private static (string? Badge, string Figure) BadgeOf(tItem item, string amount) => item.itemType switch
    {
        ItemType.Currency when item.id == ItemId.Cash => ("cash", amount),
        ItemType.Currency when item.id == ItemId.Diamond => ("diamond", amount),
        ItemType.Currency => (item.id == tGlobal.Value(GlobalId.PetGrassItem) ? "grass" : null, amount),
        ItemType.Prop => (item.id == ItemId.AutoReceiveForever ? "autoOrder" : "prop", amount),
        ItemType.ShopEmployee => Of(Table<tShopEmployee>.Get(item.id)),
        ItemType.CompanyExp => ("exp", amount),
        _ => throw new ArgumentOutOfRangeException(nameof(item), item.itemType, "No badge shows this kind of item."),
    };

    private static void HideBadges(Node slots)
    {
        // The badges inside a slot are hidden along with it, or an old one would reappear beside
        // the new when ShowBadge lights the slot.
        foreach (Node node in slots.Children.SelectMany(slot => slot.Children.Append(slot))) node.Active = false;
    }

    private static void ShowBadge(Node slot, (string? Badge, string Figure) shown)
    {
        slot.Active = true;
        if (shown.Badge is null || slot.Find(shown.Badge) is not { } badge) return;

        badge.Active = true;
        badge.At<Label>("num").Text = shown.Figure;
    }
}
