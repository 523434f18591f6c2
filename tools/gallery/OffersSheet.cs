/*
 * Drives one running game through its offers and saves screens under offers/ on the way. The steps
 * share that game, its shop model and its tables, so a picture shows what earlier purchases and
 * edits left behind, and the order of the steps matters. Many views are opened by emitting events
 * instead of tapping buttons, and the last few are shown in slots of their own.
 */
namespace Wexo.Tools;

/// <summary>The main screen's offers before and after purchases, and the views that nothing opens.</summary>
internal sealed class OffersSheet : Sheet
{
    private const int LastCardDays = 3;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.GroupOfferTask))).Settle();
        var shop = GamePlayer.GetModel<ShopModel>();
        OpenCashPack(0);
        Save("cash");
        game.Tap("btn_get").Wait(1).DismissPopups();
        OpenCashPack(1);
        game.Tap("gift1/icon").TakeRewards().Tap("btn_get").Wait(1).DismissPopups();
        OpenCashPack(2);
        Save("cash-gifts");

        game.Tap("UICashPackageView/btn_quit").Settle();
        GamePlayer.MainPlayer.SDKStartUpModel.SetFigureAnimation(true);
        EventEmitter.Emit(EventCollection.OpenGroupPackEvent);
        Save("group");
        game.Tap("item0/ShopGroupItem1/bg");
        Save("group-advert-free");
        game.Tap("noAdBtn").Tap("btn_right").Wait(1);
        shop.NewMonthCard();
        EventEmitter.Emit(new MonthCardCloseEvent());
        game.Wait(1).Tap("btn_right").Wait(1);
        Save("group-cards");

        game.Tap("UIGroupPackageView/btn_quit").Wait(2);

        // A member with no picture of its own: a diamond pack.
        Table<tShopItem>.Get((uint)tGlobal.List(GlobalId.GroupPacks)[0]).item_content[1] = 2001;
        // The table entry is edited while the group view is closed, so that this event opens it on
        // the new content. Nothing here restores the entry, so the later picture over the shop
        // uses it too.
        EventEmitter.Emit(EventCollection.OpenGroupPackEvent);
        Save("group-plain");
        game.Tap("UIGroupPackageView/btn_quit").Wait(2);

        // The day's first visit to the shop opens with the popup over it, above its tabs.
        game.OpenShop();
        EventEmitter.Emit(EventCollection.OpenGroupPackEvent);
        Save("group-over-shop");
        game.Tap("UIGroupPackageView/btn_quit").Wait(2).Tap("QuitBtn").Settle();
        shop.ShopData.MonthCardDay = LastCardDays;
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Host);
        // The day count is set and the host system exited first, so that this opening starts from
        // the new count.
        game.Settle().Open(SystemEntry.SystemEntry_Host);
        Save("month-card");
        game.Tap("btn_Cancel");

        ShowAlone<UIMovingPackageView>("moving");
        ShowAlone<UIGetAwardView>("award");
        ShowAlone<UIWheelView>("wheel");
        GamePlayer.GetModel<FlyResModel>().InitResInfo(new Dictionary<int, int> { [(int)ItemId.Cash] = 250 }, 40, null);
        EventEmitter.Emit(new ResBrustEvent { itemId = (int)ItemId.Diamond, content = "12500", uiPos = new Vector3(360, 380, 0) });
        game.Wait(0.3);
        // Goes to the gallery directly, because Save would settle the game first and lose the
        // moment 0.3 seconds into the flight.
        gallery.SaveScreen("offers/flying");

        // Steps 0, 1 and 2 are opened in turn, and only 0 and 2 are pictured; step 1 is gone
        // through to reach the last.
        void OpenCashPack(int step)
        {
            EventEmitter.Emit(new OpenCashPackageEvent { lvl = step });
            game.Settle();
        }

        void Save(string name)
        {
            game.Settle();
            gallery.SaveScreen($"offers/{name}");
        }

        void ShowAlone<T>(string name) where T : View
        {
            var slot = new ViewSlot<T>();
            slot.Show();
            Save(name);
            // Hidden again so that the view does not stay over the next picture.
            slot.Hide();
        }
    }
}
