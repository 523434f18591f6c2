/*
 * Checks how pets lose fullness and gather gifts, both in play, where PetGrowth is called once per
 * second, and over time away. Adopt starts the game with a known hunger loss and one pet of given
 * fullness. Tests then shift the pet's AwardTime, the clock or the whole session, and read the
 * same PetInfo or fetch it again after a restart.
 */
namespace Wexo.Tests;

public sealed class PetModelTests
{
    private const uint PetId = 202101;

    private static PetModel Pets => GamePlayer.GetModel<PetModel>();

    /// <summary>
    /// The loss is 5 per thirty steps: 29 steps leave 8, the thirtieth makes it 3, and thirty more
    /// stop at 0 instead of -2.
    /// </summary>
    [GameFact]
    public void A_pet_grows_hungry_every_thirty_seconds_but_never_below_nothing()
    {
        var pet = Adopt(hunger: 8);
        foreach (var (steps, hunger) in new[] { (29, 8), (1, 3), (30, 0) })
        {
            for (int i = 0; i < steps; i++) Pets.PetGrowth();
            Assert.Equal(hunger, pet.Hunger);
        }
    }

    [GameFact]
    public void Away_a_pet_loses_one_point_in_thirty_seconds()
    {
        Adopt(hunger: 50);
        TestTower.Floor.Data.SetOfflineTime(WallClock.Now, isStart: false);
        // 95 seconds hold three whole periods of thirty, so 50 falls to 47; the loss of 5 that
        // applies in play is not used here.
        Sandbox.Restart(
            () =>
            {
                TestTower.Start();
                Assert.Equal(47, Pets.GetPetInfo(PetId)!.Hunger);
            },
            secondsAway: 95);
    }

    [GameFact]
    public void Gifts_come_for_each_whole_period_up_to_the_limit()
    {
        var pet = Adopt(hunger: 0);
        (pet.Config().ingredientCd, pet.Config().ingredientamount, pet.Config().giftLimit) = (100, [3, 3], 10);
        pet.AwardTime -= 250;
        Pets.PetGrowth();
        // 250 seconds hold two periods of 100 at 3 gifts each, which makes 6. AwardTime moves on
        // by 200 only, so the 50 left over count towards the next gift.
        Assert.Equal((6, 50), (pet.GiftCount, DateTimeExtensions.NowSeconds() - pet.AwardTime));

        pet.AwardTime -= 1000;
        Pets.PetGrowth();
        // Adding a pet that is already owned must neither list it twice nor reset its gifts, which
        // the ten periods above have filled to the limit.
        Pets.AddNewPet(PetId);
        Assert.Equal(10, Pets.GetPetInfo(Assert.Single(Pets.ListPetsId))!.GiftCount);
    }

    /// <summary>A year on and back: the hours after the clock came back bring gifts, those seen again none.</summary>
    [GameFact]
    public void Back_from_a_far_leap_gifts_come_for_real_time_away_once()
    {
        var pet = Adopt(hunger: 0);
        (pet.Config().ingredientCd, pet.Config().ingredientamount, pet.Config().giftLimit) = (1000, [3, 3], 30);
        DateTime start = WallClock.UtcNow;
        (double Hours, int Gifts)[] steps = [(365 * 24, 30), (0, 0), (1, 9), (0.5, 0), (0.75, 0), (2, 12)];
        // The steps build on each other. Hour 1 holds 3 whole periods of 1000 seconds, so 9 gifts,
        // with 600 seconds over. Hours 0.5 and 0.75 were already counted. Hour 2 adds 3600 to
        // those 600, which makes 4 periods and 12 gifts.
        Assert.All(steps, step =>
        {
            // Emptied so that GiftCount shows the gifts of this step alone.
            pet.DicAwardItem.Clear();
            WallClock.Pin(start.AddHours(step.Hours));
            Pets.PetGrowth();
            Assert.Equal((step.Hours, step.Gifts), (step.Hours, pet.GiftCount));
            Calendar.NoteLeaving();
        });
    }

    /// <summary>What fullness does is lift the bonus of a well-fed pet: the free snack alone must get an empty pet there.</summary>
    [GameFact]
    public void The_free_snack_feeds_an_empty_pet_well_and_no_snack_is_wasted_on_one()
    {
        var pet = Adopt(hunger: 0);
        var freeSnack = Table<tPetSnacks>.Get((uint)tGlobal.List(GlobalId.FreeSnack)[0]);
        Pets.SetPetHunger(PetId, freeSnack.hunger_add, isSave: true);
        Assert.Equal(1, pet.GetHungerIndexByRate());

        // No snack gives less than the free one, and none gives more than an empty pet of any kind
        // can hold.
        Assert.All(Table<tPets>.TableValues, row => Assert.All(Table<tPetSnacks>.TableValues, snack =>
            Assert.InRange(snack.hunger_add, freeSnack.hunger_add, row.max_hungry)));
    }

    private static PetInfo Adopt(int hunger)
    {
        // The loss is set in the callback of Start, so the test's numbers do not hang on the
        // shipped table.
        TestTower.Start(() => Table<tGlobal>.Get(GlobalId.PetHungerLoss).intValue = 5);
        Pets.AddNewPet(PetId);
        Pets.SetPetHunger(PetId, hunger, isSave: true);
        return Pets.GetPetInfo(PetId)!;
    }
}
