/*
 * Asks for two payments and one advert through a driven shop, then checks that the diamonds and
 * the advert's price stay the same and that Abstinence.Lapse counts the refusals.
 */
using static Wexo.Tests.StorePlay;

namespace Wexo.Tests;

public class AbstinenceTests
{
    private const uint AdvertCard = 2101;

    [GameFact]
    public void Every_payment_and_advert_asked_for_gains_nothing_and_is_told()
    {
        Driver game = Driver.StartInTower().OpenShop();
        Abstinence abstinence = new();
        (uint diamonds, string advertsSeen) = (Diamonds, game.PriceOn(AdvertCard));
        Assert.Null(abstinence.Lapse());

        game.TapGood(Sellers.StarterPack).Expect("UITipsView", "didn't go through");
        // The second tap makes two payments, so the summary shows both adding up and the plural.
        game.TapGood(Sellers.StarterPack).Expect("UITipsView", "didn't go through");
        game.TapGood(AdvertCard).Settle().DismissPopups();

        Assert.Equal((diamonds, advertsSeen), (Diamonds, game.PriceOn(AdvertCard)));
        Assert.Equal("the game asked for 2 payments and 1 advert, which were refused", abstinence.Lapse());
    }
}
