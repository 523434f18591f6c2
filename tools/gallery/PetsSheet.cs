/*
 * Walks one game through the pets' screens, from the list before pets are added to the snack pack
 * after a purchase. The pets and snacks are put in through the model and the driver, and BtnRight
 * then moves from one pet to the next. Each picture starts from where the last tap left the game,
 * so the order must be kept.
 */
namespace Wexo.Tools;

/// <summary>The pets' own screen with each pet and each of its panels, and the list of pets.</summary>
internal sealed class PetsSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower();
        PetModel pets = GamePlayer.GetModel<PetModel>();
        uint[] ids = [.. Table<tPets>.TableKeys];
        EventEmitter.Emit(new OpenPetsViewEvent());
        game.Until("UIPetsView").Settle();
        gallery.SaveScreen("pets/list-empty");

        game.Tap("UIPetsView/Content/BtnClose").Settle();
        foreach (uint id in ids) pets.AddNewPet(id);
        foreach (uint snack in Table<tPetSnacks>.TableKeys.Skip(1)) game.Give(snack, 3);
        // Needs the pets added above, since GetPetInfo is used without a null check. Skip(1) above
        // leaves the first snack in the table ungiven.
        foreach (uint find in Table<tPets>.Get(ids[0]).ingredientID) pets.GetPetInfo(ids[0])!.DicAwardItem[find] = 2;
        game.Wait(2).TapPet(ids[0]);
        gallery.SaveScreen("pets/cat");

        // A fixed wait instead of Settle catches the feeding while it is still in motion.
        game.Tap("Bottom/BtnRight").Settle().TapSnack(2).Tap("BtnFeed").Wait(0.85f);
        gallery.SaveScreen("pets/dog-fed");

        game.Tap("BtnFeed").Settle();
        gallery.SaveScreen("pets/overfeed");

        game.Tap("SnackFeedChoose/Content/BtnCancel").Tap("Bottom/BtnRight").Settle().Find("UIPetInteractView").At("Content/ObjHelp").Active = true;
        // The object was switched on directly, not by a tap, so the game is stepped once before
        // the picture.
        game.Step();
        gallery.SaveScreen("pets/pig-help");

        game.Tap("Bottom/BtnRight").Settle().Find("Bottom/TmpName").At("BtnPetName").Active = true;
        game.Step();
        gallery.SaveScreen("pets/panda");

        game.Tap("BtnPetName").Settle();
        gallery.SaveScreen("pets/naming");

        game.Tap("ObjName/Content/BtnCancel").Tap("Bottom/BtnClose").Settle();
        Sellers.Buy(Sellers.PetPack);
        game.TakeRewards();
        pets.SetFreeSnackTime(DateTimeExtensions.NowSeconds() + 5000);
        EventEmitter.Emit(new OpenPetsViewEvent());
        game.Settle();
        gallery.SaveScreen("pets/list");

        game.Tap("MidInfo/BtnShop").Settle();
        gallery.SaveScreen("pets/snack-pack");
    }
}
