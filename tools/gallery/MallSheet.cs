/*
 * Plays one mall through its life in a fixed order: building, orders, staff, levels, visitors and
 * pets. The local methods share one driver and the game's models, and they lean on what earlier
 * ones left behind, such as the noodle store that DrawSites builds and DrawOrders serves. Moving
 * one can therefore break those after it. Some steps tap through the screens as a player would,
 * while others call the models or emit events to reach a state at once.
 */
namespace Wexo.Tools;

/// <summary>The mall on a small scene: its stores at each stage, its visitors and all its screens.</summary>
internal sealed class MallSheet : Sheet
{
    private const uint Noodles = Driver.NoodleStore;
    private const uint Tea = 105103;

    /// <summary>
    /// Looked up at each use, so no model is held from before the driver starts the game.
    /// </summary>
    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    private static PetModel Pets => GamePlayer.GetModel<PetModel>();

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(10)).StartMall();
        DrawSites();
        DrawOrders();
        DrawStaff();
        DrawLevels();
        DrawVisitors();
        DrawPetMove();

        // Settles the game before the picture. Moments that must be caught in motion therefore get
        // their own waits before the call.
        void Save(string name)
        {
            game.Settle();
            gallery.SaveScreen($"mall/{name}");
        }

        void DrawSites()
        {
            game.LookAt($"Store{Noodles}/Focus");
            Save("offered");
            StoreManager.NotifyBuildStoreStart(Noodles);
            // Long enough to show the site at work; BuildStore then brings the same store to its
            // end.
            game.Wait(4);
            Save("building");
            game.BuildStore(Noodles).LookAt($"Store{Driver.BakeryStore}/Focus");
            Save("next-door");
        }

        void DrawOrders()
        {
            // Borrows the company of an order that the mall already lists, so at least one must
            // exist here.
            uint company = Mall.ListOrders[0].companyId;
            // The same day, 400 minutes after the mall's present minute. The third order below
            // gets zeros instead, so that the list shows both sorts.
            long[] evening = [MallClock.Day, MallClock.Minute + 400];
            Mall.NotifyOrder(company, Noodles, [105111, 105111], evening, isGuideOrder: false);
            Mall.NotifyOrder(company, Noodles, [105111, 105111, 105111], evening, isGuideOrder: false);
            Mall.NotifyOrder(company, Noodles, [105111], [0, 0], isGuideOrder: false);
            game.TapStore(Noodles).Tap("BtnTake").Tap("BtnTake").Wait(1);
            Save("orders");
            game.Tap("UIStoreView/Content/BtnGo").Wait(3.1);
            Save("cooking");
            // Waits for both: the first order must be finished and the camera unlocked before it
            // is pointed at the store.
            game.Until(() => !FloorController.IsLockCamera() && Mall.Data.FirstOrderFinish).LookAt($"Store{Noodles}/Focus");
            Save("income");

            // Another order done in view: what it earned rises over the button that holds all that waits.
            StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
            // NotifyOrder answers the new order's id, by which the order is fetched and accepted
            // directly, without the store's panel.
            Mall.AcceptOrder(store, Mall.GetOrderInfo(Mall.NotifyOrder(company, Noodles, [105111], evening, isGuideOrder: false))!);
            // Hidden by hand, because the loop below finishes products until the sign shows again.
            // Were it still showing from before, the loop would end without finishing any.
            store.Signs!.ObjOrderIncome.Active = false;
            while (!store.Signs.ObjOrderIncome.Active) store.NotifyFinishSingleProduct(store.GetProductId());
            game.Wait(0.5);
            Save("order-income");
        }

        void DrawStaff()
        {
            // Adds the first two pets of the table; DrawPetMove later adds the third and the
            // fourth.
            foreach (uint petId in Table<tPets>.TableKeys.Take(2)) Pets.AddNewPet(petId);
            game.Give(204102, 1).DismissPopups().TapStore(Noodles).Tap("Content/BtnInfo");
            Save("info");
            game.Tap("Workers/Item/BtnHelp");
            Save("worker-tip");
            game.Tap(360, 20).Settle().Tap("Pets/Item/BtnHelp");
            Save("pet-tip");
            game.Tap(360, 20).Settle().Tap("Workers/Item/ImgAdd").Settle().Tap("UIStoreWorkerSettleView/Content/PetInfo/Scroll/Viewport/Content/Item/BtnClick");
            Save("workers");
            game.Tap("UIStoreWorkerSettleView/Content/BtnSure").Settle().Tap("Pets/Item/ImgAdd");
            Save("pets");
            game.Tap("UIPetSettleView/Content/BtnClose").Settle();
        }

        void DrawLevels()
        {
            // The highest cost found in the whole table, whichever store it belongs to, so the
            // cash covers any single step.
            game.Give(ItemId.Cash, Table<tStorelevel>.TableValues.Max(level => level.levelupCost[1])).Give(ItemId.Diamond, 100);
            EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
            Save("level-up");
            game.Tap("BtnBuild").Settle().Tap("Content/BtnMenu");
            Save("menu");
            game.Tap("Content/BtnInfo").Tap("BtnLvlUp").Until("UIForbesRewardView").Settle().Tap("btn_conform").DismissPopups();
            Save("top-level");
            // The tea store has only just been built and was sent no order here, which gives the
            // picture of an empty list.
            game.Tap("UIStoreView/Content/BtnGo").Settle().BuildStore(Driver.BakeryStore).BuildStore(Tea).TapStore(Tea);
            Save("no-orders");
            game.Tap("UIStoreView/Content/BtnGo").Settle();
        }

        void DrawVisitors()
        {
            MallNpcEventManager.NotifyPositiveNpc();
            MallNpcEventManager.NotifyNegativeNpc(Noodles);
            // Framed on the head of the queue, so that the frog at its spot stands clear of the floor arrows.
            game.CallFrog().Wait(1).LookAt($"Store{Noodles}/Queue/0");
            Save("visitors");
            EventEmitter.Emit(new OpenFrogView());
            Save("frog-waiting");
            // The frog's view is opened once before this menu is marked as had and once after, to
            // show it waiting and then served.
            Mall.SetMenuHad(Noodles, 105112, isSave: true);
            EventEmitter.Emit(new OpenFrogView());
            game.Wait(1.5);
            Save("frog");
            game.Tap(360, 100).Settle();
            // The number of taps comes from the visitor's own setting, so the loop follows when
            // that changes.
            for (int i = 0; i < MallNpcEventManager.Friend.touchTimes; i++) game.Tap("mall_food_critic/Person_Node/Canvas/ObjClick/BtnClick");
            Save("critic");
            game.Tap("UIMallPositiveNpcView/RootPanel/MidPanel/BtnSure").Settle();
        }

        void DrawPetMove()
        {
            // Indexes 2 and 3 are used below, so the table must hold at least four pets.
            uint[] pets = [.. Table<tPets>.TableKeys];
            Pets.AddNewPet(pets[2]);
            Pets.AddNewPet(pets[3]);
            EventEmitter.Emit(new OpenPetInteractEvent { petId = pets[3] });
            // Picks a store for the pet added last; the replacement step comes after the choice is
            // confirmed.
            game.Settle().Tap("BtnState").Tap("Stores/Item/BtnClick");
            Save("pet-stores");
            game.Tap("ObjStore/Content/BtnSure").Tap("ObjReplace/Content/Pets/Item/BtnClick");
            Save("pet-replace");
        }
    }
}
