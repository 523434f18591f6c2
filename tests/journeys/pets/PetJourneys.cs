/*
 * Plays the life of a pet through its pages: buying, feeding, hunger during time away, finding it
 * a home, collecting finds and naming. Tests that need the figure start in a tower and tap the
 * pet; the others start without one and open a page by emitting its event, as Visit does. Results
 * are read both from the page and from the models, which the properties fetch anew at each use.
 * Away hands its callback a new Driver for the game after the break, and steps after the break go
 * through that one.
 */
namespace Wexo.Tests;

public class PetJourneys
{
    private const uint Cat = 202101;
    private const uint Dog = 202102;
    /// <summary>
    /// One test never adds this pet and uses it as an unknown one; in another it comes with the pet
    /// pack.
    /// </summary>
    private const uint Panda = 202104;
    /// <summary>
    /// The id of the article in the shop, which differs from the id of the pet that it brings.
    /// </summary>
    private const uint CatForSale = 2301;
    private const uint Biscuit = 203101;
    private const uint Sausage = 203102;
    private const uint Feast = 203103;
    private const int PetTab = 2;

    private static PetModel Pets => GamePlayer.GetModel<PetModel>();

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    /// <summary>
    /// Hunger in points, where a high number means well fed: 240 points show as 100.00% on the
    /// page. The pet must already be owned, as a missing one would fail here.
    /// </summary>
    private static int DogHunger => Pets.GetPetInfo(Dog)!.Hunger;

    [GameFact]
    public void A_bought_pet_lives_in_the_tower_after_a_restart_and_a_move()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 100));

        game.OpenShop(PetTab).TapGood(CatForSale).Tap("frame1_info/info/content/BuyBtn").TakeRewards().Tap("QuitBtn").Gone("UIShopView").TapPet(Cat);

        // With a single pet there is no neighbour to turn to, so both arrows are hidden.
        Assert.False(game.IsVisible("Bottom/BtnLeft") || game.IsVisible("Bottom/BtnRight") || game.IsVisible("BtnPetName"));
        game.Away(60, again =>
        {
            again.InTower().TapPet(Cat).Tap("Bottom/BtnClose").Gone("UIPetInteractView");
            again.Arrange(tower => tower.MoveTo(2)).TapPet(Cat).Expect("Bottom/TmpName", NameOf(Cat));
            // The tower has been built again twice by now, so a single node shows that no second
            // figure was left behind.
            Assert.Single(again.FindAll("Pet_Node"));
        });
    }

    [GameFact]
    public void Feeding_asks_before_it_wastes_a_snack_its_help_stays_after_a_tap_until_the_next_press_and_an_empty_bag_leads_to_the_snack_shelf()
    {
        // Two snacks are enough for one feeding from empty and one that is wasted, after which the
        // bag has none left.
        Driver game = Driver.StartInTower().Give(Feast, 2);
        // The order of adding is the order of the pages: the cat comes first, with the dog to its
        // right.
        Pets.AddNewPet(Cat);
        Pets.AddNewPet(Dog);

        game.TapPet(Cat);
        // A help left by a quick tap goes at the next press anywhere, its own button's included, and at a turn of the wheel.
        Action<Driver>[] closings = [g => g.Tap("Bottom/BtnHelp"), Over("Content/ObjHelp"), Over("Bottom/ImgIcon"), g => g.Wheel(-1)];
        // The help is opened anew for each way of closing it. The first way presses the help
        // button again, which must close the help and not reopen it.
        foreach (Action<Driver> next in closings)
        {
            game.Tap("Bottom/BtnHelp").Wait(0.5);
            Assert.True(game.IsVisible("Content/ObjHelp"));
            next(game);
            Assert.False(game.IsVisible("Content/ObjHelp"));
        }

        // After a press held for a second the help goes on release, unlike after a quick tap.
        game.Hold("Bottom/BtnHelp", 1);
        Assert.False(game.IsVisible("Content/ObjHelp"));

        // The help and the pet take no tap of their own: a press on them reaches the page under them.
        static Action<Driver> Over(string path) => game =>
        {
            Node node = game.Find(path);
            Vector2 middle = UICanvas.ScreenPointOf(node, node.Rect.Area.Centre);
            // The tap goes to a point on the screen and not to a node, so whatever takes presses
            // there receives it.
            game.Tap(middle.X, middle.Y);
        };
        game.Tap("Bottom/BtnRight").Settle().Expect("Bottom/TmpName", NameOf(Dog));
        // The dog is the last pet, so there is no way further right, and feeding is not offered
        // until a snack is chosen.
        Assert.False(game.IsVisible("Bottom/BtnRight") || game.IsVisible("BtnFeed"));

        // Snacks are counted from 0, so 2 is the feast and 1, used in a later test, is the
        // sausage.
        game.TapSnack(2).Tap("BtnFeed").Expect("TmpHungerFill", @"^100\.00%$").Expect("pet_feed01");
        Animator figure = game.Find("Bottom/ImgIcon").Get<Animator>()!;
        Assert.Equal("happy", figure.State);
        game.Gone("pet_feed01", 2).Until(() => figure.State == "idle", 1);

        game.Tap("BtnFeed").Tap("SnackFeedChoose/Content/BtnCancel");
        // Cancelling changes neither side: the dog keeps its 240 points and one of the two feasts
        // is still in the bag.
        Assert.Equal((240, 1u), (Pets.GetPetInfo(Dog)!.Hunger, BagController.GetItemCount(Feast)));
        game.Tap("BtnFeed").Tap("SnackFeedChoose/Content/BtnSure").Expect("TmpHungerFill", @"^100\.00%$");
        // Hunger falls while the page is open. The loss of a single point already gives 239 / 240,
        // shown as 99.58%.
        game.Wait(31).Expect("TmpHungerFill", @"^9\d\.\d\d%$");

        // The cat still has nothing, so the feedings went to the dog alone.
        game.Tap("Bottom/BtnLeft").Settle().Expect("TmpHungerFill", @"^0\.00%$");
        game.Tap("ObjSnack/BtnShop").Settle().Gone("UIPetInteractView");
        Assert.NotNull(game.CardOf(2401));
    }

    /// <summary>
    /// The time away still on offer as rent, closed unclaimed, was taken from the pets when it was first counted: a pet fed after that
    /// loses at each later start only the time since, however often the offer is made again.
    /// </summary>
    [GameFact]
    public void A_fed_pet_loses_only_the_time_since_its_last_start_while_the_rent_for_time_away_waits()
    {
        const string Offer = "UIOfflineView";
        Driver game = Driver.StartInTower(tower => tower.Stars(2).Hold(ItemId.Cash, 0)).Give(Sausage, 1);
        Pets.AddNewPet(Dog);
        game.Away(3600, again =>
        {
            // The offer is closed with the quit button and not claimed, so it comes back at the
            // next start.
            again.InTower().Until(Offer).Settle().Tap("quitBtn").Gone(Offer);
            // The hour away has been taken off before this feeding. The sausage then brings the
            // dog to 200 of 240 points, which is 83.33%.
            again.TapPet(Dog).TapSnack(1).Tap("BtnFeed").Expect("TmpHungerFill", @"^83\.33%$").Tap("Bottom/BtnClose").Gone("UIPetInteractView");
            int fed = DogHunger;
            again.Away(60, second =>
            {
                second.InTower().Until(Offer).Settle().Tap("quitBtn").Gone(Offer);
                int kept = DogHunger;
                // A minute costs 2 to 4 points. At that rate the first hour would cost at least
                // 120, so counting it again would fall far outside the range.
                Assert.InRange(kept, fed - 4, fed - 2);
                second.Away(60, third =>
                {
                    third.InTower().Until(Offer).Settle().Tap("quitBtn").Gone(Offer);
                    Assert.InRange(DogHunger, kept - 4, kept - 2);
                    // Two losses of 2 to 4 points from 200 leave 192 to 196, which is 80.00% to
                    // 81.67%.
                    third.TapPet(Dog).Expect("TmpHungerFill", @"^8[01]\.\d\d%$");
                });
            });
        });
    }

    [GameFact]
    public void Without_a_store_the_choice_of_a_home_is_empty_and_can_be_left()
    {
        Driver game = Driver.StartInTower();
        Pets.AddNewPet(Cat);

        game.TapPet(Cat).Tap("BtnState").Settle().Expect("ObjStore/Content/Desc", "open store in the mall");
        Assert.False(game.IsVisible("Stores/Item"));
        game.Tap("ObjStore/Content/BtnClose").Gone("ObjStore").Tap("Bottom/BtnClose").Gone("UIPetInteractView");
    }

    [GameFact]
    public void A_pet_without_a_bonus_clears_the_last_ones_and_an_unknown_pet_leaves_the_game_playable()
    {
        Driver game = Driver.StartWithoutTower();
        // The bonus is written into the cat's row, so the first page surely has an income line
        // that the dog's page must clear.
        Table<tPets>.Get(Cat).bonusType = (int)EPetBounsType.Cash;
        Pets.AddNewPet(Cat);
        Pets.AddNewPet(Dog);

        Visit(game, Cat).Expect("Bottom/TmpIncome", "Store income").Tap("Bottom/BtnRight").Settle();
        UIPetInteractView view = UIManager.GetView<UIPetInteractView>()!;
        // The same view serves both pets, so text and picture from the cat would remain if the
        // dog's page did not reset them.
        Assert.Equal(("", false), (view.TmpIncome.Text, view.ImgIncome.Enabled));

        // The panda was never added, so its page must be gone within a second.
        Visit(game, Panda).Gone("UIPetInteractView", 1);
    }

    [GameFact]
    public void Finds_stay_locked_without_a_store_and_a_name_is_cut_to_six_letters()
    {
        Driver game = Driver.StartWithoutTower();
        Pets.AddNewPet(Cat);
        // The cat gets finds at once, so the lock that follows comes from the missing store and
        // not from a lack of finds.
        Pets.NotifyAward(Pets.GetPetInfo(Cat)!);

        Visit(game, Cat).Expect("ObjState/LockPanel").Expect("ObjState/TmpTitle", "[12]/10").Expect("ObjState/TmpEmpty", "^Open a store in the mall to collect");
        UIPetInteractView view = UIManager.GetView<UIPetInteractView>()!;
        Assert.False(view.BtnAward.Enabled);

        // The page keeps this button hidden, so the test shows it by hand to reach the naming box.
        view.BtnPetName.Node.Active = true;
        // An empty name brings a tip and leaves the box open, which is why the next line can type
        // into it.
        game.Tap("BtnPetName").Tap("ObjName/Content/BtnSure").Expect("UITipsView", "Enter a name");
        game.Tap("InputField").Type("Marmalade").Tap("ObjName/Content/BtnSure").Gone("ObjName", 1);
        // The nine letters of Marmalade become the six of Marmal, both on the page and in the
        // stored pet.
        Assert.Equal(("Marmal", "Marmal"), (view.TmpName.Text, Pets.GetPetInfo(Cat)!.Name));
    }

    [GameFact]
    public void With_a_store_built_finds_can_be_collected_but_stay_with_the_pet_while_nothing_takes_them()
    {
        Driver game = Driver.StartWithoutTower();
        // The first store type in the table will do, as a store at level 1 is enough to lift the
        // lock.
        Mall.AddStore(new StoreData { Id = Table<tStoretype>.TableKeys.First(), Lvl = 1 });
        Pets.AddNewPet(Cat);
        Pets.AddNewPet(Dog);
        Pets.NotifyAward(Pets.GetPetInfo(Cat)!);
        // The number of finds can vary, so it is noted here and later compared with itself.
        int finds = Pets.GetPetInfo(Cat)!.GiftCount;
        int heard = 0;
        EventEmitter.Register<RefreshPetAwardEvent>(_ => heard++);

        Visit(game, Cat);
        UIPetInteractView view = UIManager.GetView<UIPetInteractView>()!;
        Assert.False(game.IsVisible("ObjState/LockPanel") || game.IsVisible("ObjState/TmpEmpty") || view.BtnAward.Node.Children[0].Active);
        game.Tap("ObjState/BtnAward").Expect("UITipsView", "no room");
        // A refused collection leaves the finds with the pet and sends no refresh event.
        Assert.Equal((finds, 0), (Pets.GetPetInfo(Cat)!.GiftCount, heard));

        // The dog was given no finds, so its text differs from the one shown when a store is
        // missing.
        game.Tap("Bottom/BtnRight").Settle().Expect("ObjState/TmpEmpty", "^Not ready to collect");
        Assert.False(view.BtnAward.Enabled || game.IsVisible("ObjState/LockPanel"));
    }

    [GameFact]
    public void The_list_sells_its_pet_pack_and_then_snacks_each_with_its_own_count()
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.Diamond, 40);
        // A time one second in the past makes the free snack available as soon as the list opens.
        Pets.SetFreeSnackTime(DateTimeExtensions.NowSeconds() - 1);
        EventEmitter.Emit(new OpenPetsViewEvent());
        game.Settle().Expect("PetInfo/Empty");
        UIPetsView view = UIManager.GetView<UIPetsView>()!;
        Assert.True(view.BtnFree.Enabled);

        game.Tap("MidInfo/BtnShop").TakeRewards().Expect("Item/TmpName", NameOf(Panda));
        // Counted after the pet pack is taken, so that the sum below measures the snack pack
        // alone.
        uint biscuits = BagController.GetItemCount(Biscuit);
        // The same button now offers the snack pack, because the pet pack has been sold.
        game.Tap("MidInfo/BtnShop").Expect("item0/num", "^10$").Expect("item1/num", "^5$").Expect("item2/num", "^2$");
        game.Tap("income/BuyBtn").TakeRewards().Expect("TopInfo/1/num", $"^{biscuits + 10}$");

        game.Tap("BtnInteract").Settle().Tap("BtnFeed").Tap("Bottom/BtnClose").Settle();
        // Feeding without choosing a snack used one biscuit: 10 were added and 1 was eaten, which
        // leaves 9 more than before.
        game.Expect("ObjData/SliderHunger", @"^62\.50%$").Expect("TopInfo/1/num", $"^{biscuits + 9}$");
    }

    private static string NameOf(uint petId) => LanguageUtility.ToWords(Table<tPets>.Get(petId).name);

    /// <summary>
    /// Opens the page of a pet without its figure in the tower. The id is passed on unchecked, so
    /// an unowned pet can be tried too, and Settle lets the page finish opening before the caller
    /// looks at it.
    /// </summary>
    private static Driver Visit(Driver game, uint petId)
    {
        EventEmitter.Emit(new OpenPetInteractEvent { petId = petId });
        return game.Settle();
    }
}
