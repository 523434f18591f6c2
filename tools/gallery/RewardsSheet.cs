namespace Wexo.Tools;

/// <summary>The reward popup: its gift box, and an entry of each kind.</summary>
internal sealed class RewardsSheet : Sheet
{
    private const uint Manager = 201104;
    private const uint Pet = 202104;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower();
        uint[] items = [ItemId.Diamond, ItemId.CompanyExp, Manager, Pet];
        BagController.GetGroupReward(items, [120, 1234567, 1, 1]);
        BagController.ShowReward();
        game.Until("giftAnim").Wait(0.45);
        gallery.SaveScreen("rewards/box");
        foreach (uint item in items)
        {
            game.Until("root/reward").Wait(0.4);
            gallery.SaveScreen($"rewards/item-{item}");
            game.Tap("UIRewardShowView/bg");
        }
    }
}
