/*
 * Drives the pet placement screens and checks the outcome in PetModel and in the store's own table
 * of places. Both tests start from StartWithFullNoodleStore, send the event that opens a view, tap
 * through it, and then compare the two records, which must agree after each move. A place holding
 * 0 is empty, and a pet whose settle state is (0, 0) is in no store.
 */
namespace Wexo.Tests;

public class PetPlacementJourneys
{
    private const uint Noodles = Driver.NoodleStore;
    private const uint Bakery = Driver.BakeryStore;
    private const uint Cat = 202101;
    private const uint Dog = 202102;
    private const uint Pig = 202103;
    private const uint Panda = 202104;

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    private static PetModel Pets => GamePlayer.GetModel<PetModel>();

    [GameFact]
    public void A_full_store_swaps_the_chosen_pet_out_and_a_move_to_another_store_frees_the_old_place()
    {
        Driver game = StartWithFullNoodleStore();
        EventEmitter.Emit(new OpenPetInteractEvent { petId = Panda });

        game.Settle().Tap("BtnState").Tap(StoreRow(0)).Tap("ObjStore/Content/BtnSure");
        // Button 1 is the dog's, at place 1, so the panda must take exactly that place while the
        // cat and the pig keep theirs.
        game.Tap(game.FindAll("ObjReplace/Content/Pets/Item/BtnClick").ElementAt(1)).Tap("ObjReplace/Content/BtnSure").Settle();

        Assert.Equal([Cat, Panda, Pig], Places(Noodles));
        Assert.Equal((0u, 0u), Pets.GetPetInfo(Dog)!.GetSettleState());
        game.Expect("Content/Bottom/TmpName/BtnState/TmpState", StoreName(Noodles));

        game.Tap("BtnState").Tap(StoreRow(1)).Tap("ObjStore/Content/BtnSure").Settle();
        Assert.Equal([Cat, 0, Pig], Places(Noodles));
        Assert.Equal((Bakery, 0u), Pets.GetPetInfo(Panda)!.GetSettleState());

        // Picking the store the panda is already in must change nothing and must not bring up the
        // replace dialog.
        game.Tap("BtnState").Tap(StoreRow(1)).Tap("ObjStore/Content/BtnSure").Settle();
        Assert.Equal((Bakery, 0u), Pets.GetPetInfo(Panda)!.GetSettleState());
        Assert.False(game.IsVisible("ObjReplace/Content/BtnSure"));

        Node StoreRow(int index) => game.FindAll("ObjStore/Content/Stores/Item/BtnClick").ElementAt(index);
    }

    [GameFact]
    public void The_choice_for_a_place_lists_free_pets_then_those_of_each_store_then_those_not_owned()
    {
        Driver game = StartWithFullNoodleStore();
        // Moves the dog to the bakery, which leaves place 1 empty and gives each store a pet to
        // list.
        Mall.RemoveSettlePet(Noodles, 1, Dog);
        Mall.SettlePet(Bakery, 0, Dog);

        EventEmitter.Emit(new OpenPetSettleViewEvent { storeId = Noodles, posId = 1 });
        game.Settle();
        // Sorted from the top of the screen down, so the comparison follows what the player sees,
        // not the order of the nodes.
        string[] names = [.. game.FindAll("UIPetSettleView/Content/PetInfo/Scroll/Viewport/Content/Item/TmpName")
            .OrderByDescending(name => name.Position.Y).Select(name => name.At<Label>().Text)];

        uint[] notOwned = [.. Table<tPets>.TableKeys.Where(id => !Pets.BoughtBefor(id))];
        Assert.Equal([.. new[] { Panda, Cat, Pig, Dog }.Concat(notOwned).Select(PetName)], names);

        Node[] rows = [.. game.FindAll("UIPetSettleView/Content/PetInfo/Scroll/Viewport/Content/Item/BtnClick").OrderByDescending(row => row.Position.Y)];
        // Row 1 is the cat, already at place 0 of this store: it stays there and the view stays
        // open for the next choice. Row 3, the dog, comes from the bakery, so it moves and the
        // view closes.
        game.Tap(rows[1]).Tap("UIPetSettleView/Content/BtnSure").Settle();
        Assert.Equal((Noodles, 0u), Pets.GetPetInfo(Cat)!.GetSettleState());

        game.Tap(rows[3]).Tap("UIPetSettleView/Content/BtnSure").Settle();
        Assert.False(game.IsVisible("UIPetSettleView"));
        Assert.Equal((Noodles, 1u), Pets.GetPetInfo(Dog)!.GetSettleState());
        Assert.Equal(0u, Places(Bakery)[0]);
    }

    /// <summary>
    /// Ordered by place number, so the index in the array matches the place when the keys run from
    /// 0.
    /// </summary>
    private static uint[] Places(uint storeId) => [.. StoreManager.GetStoreData(storeId)!.DicSettlePetId.OrderBy(place => place.Key).Select(place => place.Value)];

    private static string StoreName(uint storeId) => LanguageUtility.ToWords(Table<tStoretype>.Get(storeId).Name);

    private static string PetName(uint petId) => LanguageUtility.ToWords(Table<tPets>.Get(petId).name);

    /// <summary>Two open stores; the first has a cat, a dog and a pig, and a panda roams.</summary>
    private static Driver StartWithFullNoodleStore()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(10)).StartMall().BuildStore(Noodles).BuildStore(Bakery);
        foreach (uint pet in new[] { Cat, Dog, Pig, Panda }) Pets.AddNewPet(pet);
        foreach ((uint pos, uint pet) in new[] { (0u, Cat), (1u, Dog), (2u, Pig) }) Mall.SettlePet(Noodles, pos, pet);
        return game.Wait(0.5);
    }
}
