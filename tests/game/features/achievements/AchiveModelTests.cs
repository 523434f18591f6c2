/*
 * Tests achievement progress, its rewards and the daily login count. Purchases move the count of a
 * replaced table row, claims pay through the model, and events collected by TestTower.Hear show
 * what was announced along the way.
 */
using static Wexo.Tests.ShopTesting;

namespace Wexo.Tests;

public class AchiveModelTests
{
    private static AchiveModel Achievements => GamePlayer.GetModel<AchiveModel>();

    [GameFact]
    public void Spent_manuals_complete_an_achievement_whose_first_two_rewards_are_paid_once()
    {
        var row = new tAchieveTask
        {
            id = 1,
            taskType = AchiveTaskType.BookConsume,
            taskRequire = [3],
            rewardType = [ItemId.StarCoin, ItemId.CrownTicket, ItemId.AdTicket],
            rewardNum = [4, 5, 6],
        };
        Start(() => TestTables.Replace(row));
        var dots = TestTower.Hear<AchieveRedPointEvent, long>(heard => heard.count);
        var popups = TestTower.Hear<RewardShowEvent, uint>(heard => heard.getItems.Single().Id);

        TestTower.Give(ItemId.Manual, 5);
        // Two manuals fall short of the required 3 and four pass it; the cash spent in between is
        // no manual. The gift of 5 covers both purchases.
        foreach (uint item in (uint[])[ItemId.Manual, ItemId.Cash, ItemId.Manual]) BagController.TryPurchase(EPurchaseWay.None, item, 2);
        Achievements.TaskTaskReward(row);
        // The second claim must pay nothing: the amounts stay 4 and 5, and the third reward is not
        // paid at all.
        Achievements.TaskTaskReward(row);

        Assert.Equal([0, 1], dots);
        Assert.Equal([ItemId.StarCoin, ItemId.CrownTicket], popups);
        Assert.Equal([4u, 5u, 0u], row.rewardType.Select(Held));
        Assert.False(Achievements.HasAchieveTaskCanTakeReward());
    }

    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(72, 2)]
    public void A_start_on_a_new_day_counts_one_login(int hoursAway, int logins)
    {
        TestTower.Start();
        Sandbox.Restart(
            () =>
            {
                TestTower.Start();
                Assert.Equal(logins, Achievements.GetAchiveSaveCount((int)AchiveTaskType.Login));
            },
            hoursAway * 3600);
    }
}
