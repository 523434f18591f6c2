/*
 * Visits the shop, the gift centre, the fund and the month card in one running game, buying as it
 * goes, so that later pictures show what earlier purchases changed. The three local parts share
 * the driver and must keep their order: the shop and the gift centre are closed at the end of
 * their part, before the next one is opened.
 */
using Wexo.Sdk;

namespace Wexo.Tools;

/// <summary>The shop, the gift centre and the panels that they lead to, before and after buying.</summary>
internal sealed class StoreSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(7).Hold(ItemId.Diamond, 2500).Fill().FinishTasks(180, 340));
        DrawShop();
        DrawGifts();
        DrawPasses();

        // Settles first, so the steps before a picture need no settling of their own.
        void Save(string name)
        {
            game.Settle();
            gallery.SaveScreen($"store/{name}");
        }

        void DrawShop()
        {
            game.OpenShop();
            Save("shop-offers");
            // Tapping the pack's background opens its contents; tapping the good itself, as below,
            // goes on to the payment.
            game.TapGood(Sellers.StarterPack, "bg");
            Save("pack-contents");
            game.Tap("btn_CloseInfo");
            // Turned on just for this purchase, so that it stops at the payment sheet. It is
            // turned off again below, or the later purchases would stop there too.
            LocalSdk.Current.AsksBeforePaying = true;
            game.TapGood(Sellers.StarterPack);
            Save("payment-sheet");
            // Cancelled, so the starter pack is not bought.
            game.AnswerPayment("Cancel").DismissPopups();
            LocalSdk.Current.AsksBeforePaying = false;
            game.Wait(6).TapGood(Sellers.AdFreePack, "bg");
            Save("advert-free");
            game.Tap(360, 80).TapGood(2102);
            Save("cash-detail");
            game.Tap("frame1_info/bg").ScrollToGood(2111);
            Save("shop-manuals");
            game.Tap("IndexPanel/1");
            Save("shop-diamonds");
            game.ScrollToGood(2601);
            Save("shop-stamina");
            game.Tap("IndexPanel/2").ScrollToGood(2304);
            Save("shop-friends");
            game.TapGood(2201, "info");
            Save("manager");
            game.Tap(360, 80).TapGood(2201);
            Save("good-detail");
            // Buys the good whose detail was just pictured, then takes the free one; the popups
            // and rewards are cleared away so that they do not cover the shelf in the next
            // picture.
            game.Tap("frame1_info/info/content/BuyBtn").DismissPopups().ScrollToGood(2403).Tap("FreeBtn").TakeRewards();
            Save("shop-snacks");
            game.TapGood(2402);
            Save("snack-detail");
            game.Tap("frame1_info/bg").TapGood(2301);
            Save("pet-detail");
            game.Tap("frame1_info/bg").Tap("QuitBtn").Settle();
        }

        void DrawGifts()
        {
            game.Open(SystemEntry.SystemEntry_GiftCenter);
            Save("gifts");
            game.TapGood(5001).DismissPopups().Tap("btn_anim").TapGood(Sellers.PetPack, "bg");
            Save("pet-pack");
            game.Tap("btn_CloseInfo").Settle().ScrollToGood(5001);
            Save("gifts-end");
            game.TapGood(2053);
            Save("piggy");
            game.Tap("UIPiggyBankView/background/btn_quit").Settle().Tap("UIGiftCenterView/RootPanel/btn_close").Settle();
        }

        void DrawPasses()
        {
            game.Open(SystemEntry.SystemEntry_Fund);
            Save("fund");
            game.Tap("bg/btn");
            Save("fund-note");
            // Buys from the note itself and takes the rewards, so that the next picture shows the
            // fund as owned.
            game.Tap("tips/BtnBuy").TakeRewards().Tap("bg/btn").Wait(2);
            Save("fund-owned");
            game.Tap("UIFundView/background/btn_quit").Open(SystemEntry.SystemEntry_MonthCard);
            Save("month-card");
            // The same button is tapped twice: here to buy the card, and after the picture to
            // claim from it. The view is then opened anew to show it with the claim made.
            game.Tap("btn_Buy").TakeRewards().Wait(2);
            Save("month-card-claim");
            game.Tap("btn_Buy").Wait(2).Open(SystemEntry.SystemEntry_MonthCard);
            Save("month-card-waiting");
        }
    }
}
