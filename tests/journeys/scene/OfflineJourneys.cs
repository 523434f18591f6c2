using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class OfflineJourneys
{
    private const string Offer = "UIOfflineView";

    private static uint Reward => Driver.Scene._offLineReward;

    [GameFact]
    public void An_offer_can_be_closed_reopened_and_claimed_once()
    {
        StartWith(stars: 2).Away(600, game =>
        {
            game.InTower().Until(Offer).Settle().Expect("prog/text", "00:10").Tap("quitBtn").Gone(Offer);
            game.Tap("OffLineReward").Until(Offer).Settle();
            (uint cash, uint reward) = (BagController.GetCashNum(), Reward);
            Assert.Equal($"+{reward}", game.TextOf("reward/num"));

            game.Tap("ClaimBtn");
            UIManager.GetView<UIOfflineView>()!.btnGetReward.EmitterPointerClickEvent();
            Assert.Equal(cash + reward, BagController.GetCashNum());
            game.Gone(Offer).Gone("OffLineReward").Away(10, again => Assert.False(again.InTower().Wait(1).IsVisible(Offer)));
        });
    }

    [GameFact]
    public void An_offer_left_open_is_made_again_and_an_advert_triples_it()
    {
        StartWith(stars: 2).Away(600, game => game.InTower().Until(Offer).Away(10, again =>
        {
            again.InTower().Until(Offer).Settle().Expect("prog/text", "00:10");
            (uint cash, uint reward) = (BagController.GetCashNum(), Reward);
            again.Tap("TribleBtn").Gone(Offer);
            Assert.Equal(cash + (3 * reward), BagController.GetCashNum());
        }));
    }

    [GameTheory]
    [InlineData(1u, 600)]
    [InlineData(2u, 240)]
    public void A_beginner_or_a_short_absence_gets_no_offer(uint stars, int seconds) =>
        StartWith(stars).Away(seconds, game => Assert.False(game.InTower().Wait(1).IsVisible(Offer)));

    [GameFact]
    public void A_huge_reward_is_capped_and_a_full_safe_asks_before_it_is_lost()
    {
        Driver game = Driver.StartInTower(tower => tower.Fill().Hold(ItemId.Cash, int.MaxValue));
        var building = Table<tProperty>.Get(Floor.Data.BuildingId);
        building.reward_index = int.MaxValue;
        Driver.Scene.ShowOffLineView(1e6);
        Assert.Equal((uint)building.offline_reward_limit, Reward);
        Assert.Equal(FloorController.GetOfflineLimitTime(), Floor.Data.OfflineSpan.TotalSeconds);

        game.Until(Offer).Settle().Tap("ClaimBtn").Until("UIBtnTipsView").Expect(Offer);
        Assert.NotEqual(0u, Reward);
    }

    private static Driver StartWith(uint stars) => Driver.StartInTower(tower => tower.Stars(stars).Hold(ItemId.Cash, 0));
}
