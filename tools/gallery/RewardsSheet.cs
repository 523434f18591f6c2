namespace Wexo.Tools;

/// <summary>The reward popup: its gift box, and an entry of each kind.</summary>
internal sealed class RewardsSheet : Sheet
{
    private const uint Manager = 201104;
    private static readonly uint[] Pets = [202101, 202102, 202103, 202104];

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower();
        uint[] items = [ItemId.Diamond, ItemId.CompanyExp, Manager, .. Pets];
        BagController.GetGroupReward(items, [120, 1234567, .. items[2..].Select(_ => 1f)]);
        BagController.ShowReward();
        game.Until("giftAnim").Wait(0.45);
        gallery.SaveScreen("rewards/box");
        foreach (uint item in items)
        {
            game.Until("root/reward").Wait(0.4);
            gallery.SaveScreen($"rewards/item-{item}");
            game.Tap("UIRewardShowView/bg");
        }

        // The diamonds that a pet already held brings in its place, under its picture.
        game.Gone("UIRewardShowView", 2);
        BagController.AddDiamondsInPlaceOf(EAddWay.Sign, Table<tItem>.Get(Pets[0]));
        game.Until("root/reward").Wait(1.5);
        gallery.SaveScreen("rewards/instead");
    }
}
