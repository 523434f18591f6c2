/*
 * Starts one game with the stars, diamonds and star coins its steps draw on, then visits the
 * adverts, the sign-in, the star shop and the lottery. Each section is a local function that opens
 * its system and takes its pictures through Save, which settles the game first. The first three
 * close their view at the end, which the next section counts on; the lottery comes last and stays
 * open.
 */
namespace Wexo.Tools;

/// <summary>The daily adverts, the sign-in, the star shop and the lottery.</summary>
internal sealed class PrizesSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4).Hold(ItemId.Diamond, 2500).Hold(ItemId.StarCoin, 40));
        DrawAdverts();
        DrawSignIn();
        DrawStarShop();
        DrawLottery();

        void Save(string name)
        {
            game.Settle();
            gallery.SaveScreen($"prizes/{name}");
        }

        void DrawAdverts()
        {
            game.Open(SystemEntry.SystemEntry_DailyAdController);
            // Integer division shares the six views between two buttons: views 0 to 2 tap the
            // button at index 1, and views 3 to 5 the one at index 2. The button is looked up
            // afresh on each pass.
            for (int view = 0; view < 6; view++) game.Tap(game.FindAll("BtnPlayAd").ElementAt(1 + (view / 3))).TakeRewards();
            game.Tap("block/btn").TakeRewards();
            Save("adverts");
            game.Tap("btn_Close");
        }

        void DrawSignIn()
        {
            game.Open(SystemEntry.SystemEntry_SignInController);
            Save("sign-in");
            GamePlayer.GetModel<SignInModel>().SignInData.SignInCount = 7;
            // Claims the first two items. The list of claimed days is later given only 3 to 7, so
            // a full week depends on both of these claims.
            game.Tap("SignItem").TakeRewards().Tap(game.FindAll("SignItem").ElementAt(1)).TakeRewards().DismissPopups();
            Save("sign-in-later");
            game.Tap("btn_magnifier");
            Save("sign-in-manager");
            game.Tap(360, 80).Tap("UISignInView/btn_close");

            // Every day claimed: the last day's tick stands over its picture, clear of its name.
            GamePlayer.GetModel<SignInModel>().SignInData.SignInDays.AddRange([3, 4, 5, 6, 7]);
            game.Open(SystemEntry.SystemEntry_SignInController);
            Save("sign-in-done");
            game.Tap("UISignInView/btn_close");
        }

        void DrawStarShop()
        {
            // A card of cash holds eight figures at the top tower.
            foreach (tStarshopItem good in Table<tStarshopItem>.TableValues.Where(good => good.item is [ItemId.Cash])) good.amount *= 10000;
            // The amounts are raised before the shop opens, so that it opens with the long
            // figures: 2,500 becomes 25,000,000.
            game.Open(SystemEntry.SystemEntry_StarShopController).Tap("TopPanel/sale/item_0/buyBtn").TakeRewards();
            Save("star-shop");
            game.Tap("BottomPanel/sale/item_1/bg");
            Save("star-shop-good");
            game.Tap("DescPanel/close").Tap("CoinRewardBtn");
            Save("star-shop-exchange");
            game.Tap("ExchangePanel/Content/CloseBtn");

            // A wall clock moved back leaves the refill days away.
            GamePlayer.GetModel<StarShopModel>().StarShopData.nextCostRefreshTime = DateTimeExtensions.NowSeconds() + 435346;
            // The new time is 5 days, 55 minutes and 46 seconds ahead. The shop is already open,
            // so it gets just over a second to take it up.
            game.Wait(1.1);
            Save("star-shop-days-away");
            game.Tap("UIStarShopView/CloseBtn");
        }

        void DrawLottery()
        {
            game.Open(SystemEntry.SystemEntry_LotteryController);
            Save("lottery");
            game.Tap("PreviewBtn");
            Save("lottery-prizes");
            // The draw is awaited by its closing button and not by a fixed time.
            game.Tap("UILotteryPreviewView/Content/CloseBtn").Tap("Loot1Btn").Until("CloseFlipPageBtn");
            Save("lottery-one");
            game.Tap("CloseFlipPageBtn");
            Save("lottery-after");
            // The coins are given before the draw of five is tapped.
            game.Give(ItemId.LotteryCoin, 5).Tap("BtnJumpAnim").Tap("Loot5Btn").Wait(1.5);
            Save("lottery-five");
        }
    }
}
