namespace Wexo.Tests;

public class MallJourneys
{
    private const uint Noodles = Driver.NoodleStore;
    private const uint PlainNoodles = 105111;

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    private static StoreData Store => StoreManager.GetStoreData(Noodles)!;

    [GameFact]
    public void An_accepted_order_is_cooked_and_leaves_its_price_at_the_store()
    {
        Driver game = StartWithOpenStore();
        Mall.NotifyOrder(Mall.ListOrders[0].companyId, Noodles, [PlainNoodles], [0, 0], isGuideOrder: false);

        game.TapStore(Noodles).Tap("BtnTake");
        Assert.Equal(0u, Store.OrderCanTakeTotalIncome);

        game.Tap("UIStoreView/Content/BtnGo").Until(() => Store.OrderCanTakeTotalIncome > 0, 60);
    }

    [GameFact]
    public void A_level_costs_its_price_once()
    {
        Driver game = StartWithOpenStore();
        (uint item, uint price) = Store.LevelUpCost;
        game.Give(item, price).TapStore(Noodles).Tap("Content/BtnInfo");
        uint before = BagController.GetItemCount(item);

        game.Tap("BtnLvlUp");

        Assert.Equal((2u, before - price), (Store.Lvl, BagController.GetItemCount(item)));
    }

    private static Driver StartWithOpenStore() =>
        Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(10)).StartMall().BuildStore(Noodles);
}
