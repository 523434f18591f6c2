/*
 * Checks the badges that RewardBadges puts on a shop card, using a small card built from text and
 * reading back the figures still shown on it.
 */
namespace Wexo.Tests;

public class RewardBadgesTests
{
    private const uint Pack = 1014;
    private const uint RentManager = 201104;

    [GameFact]
    public void A_card_shows_one_badge_for_each_effect_of_its_pack()
    {
        ShopTesting.Start();
        tDropGroup contents = Table<tDropGroup>.Get(Pack);
        (contents.itemIdGroups, contents.itemsCount) = ([RentManager, ItemId.Diamond], [1, 1500]);
        Node card = TestScreen.Show("""
            Card:
              content: { name: { style: label }, common: { style: label } }
              buff:
                "{1..4}": { income: { num: { style: label } }, diamond: { num: { style: label } }, exp: { num: { style: label } } }
            """).At("Card");

        RewardBadges.SetDiscountPackageItemBaseDetails(card, Table<tShopItem>.Get(Pack));
        Assert.Equal(["1/income 15%"], Badges(card));

        // Slot 1 is used again: the diamond badge has to replace the income badge, not join it.
        RewardBadges.GetBuff(card.At("buff"), Table<tItem>.Get(ItemId.Diamond), 7);
        Assert.Equal(["1/diamond X7"], Badges(card));
    }

    /// <summary>
    /// Names each figure by its slot and kind, as in "1/income 15%". The card is built with twelve
    /// figures, 4 slots of 3 kinds, so a list of one also proves that the rest are hidden or gone.
    /// </summary>
    private static IEnumerable<string> Badges(Node card) => card.At("buff").FindAllBelow<Label>()
        .Select(figure => $"{figure.Node.Parent!.Parent!.Name}/{figure.Node.Parent.Name} {figure.Text}");
}
