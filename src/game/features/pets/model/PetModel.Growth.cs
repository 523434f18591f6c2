namespace Wexo.Game;

public sealed partial class PetModel
{
    private const int HungerSeconds = 30;

    private readonly int gloabal_hungry_speed = (int)tGlobal.Value(GlobalId.PetHungerLoss);
    private int hungryCD = HungerSeconds;

    /// <summary>One second of the pets' lives. It also makes up for the gift periods that passed while the game was closed.</summary>
    public void PetGrowth()
    {
        if (Data.DicPetInfo.Count == 0) return;

        bool isHungerDue = --hungryCD <= 0;
        if (isHungerDue) hungryCD = HungerSeconds;
        foreach (var pet in Data.DicPetInfo.Values)
        {
            if (isHungerDue) Data.SetPetHunger(pet.Id, Math.Max(0, pet.Hunger - gloabal_hungry_speed), isSave: true);
            GrowGifts(pet);
        }
    }

    /// <summary>Rolls one period's gifts, as far as the pet has room for them.</summary>
    public void NotifyAward(PetInfo petInfo)
    {
        var row = petInfo.Config();
        int room = row.giftLimit - petInfo.GiftCount;
        if (room <= 0) return;

        int rolled = Dice.Range((int)row.ingredientamount[0], (int)row.ingredientamount[1] + 1);
        for (int i = 0; i < Math.Min(room, rolled); i++)
        {
            int index = BagController.GetRandomIndexLinear(row.ingredientRate);
            if (index < 0) continue;

            uint ingredient = row.ingredientID[index];
            petInfo.DicAwardItem[ingredient] = petInfo.DicAwardItem.GetValueOrDefault(ingredient) + 1;
        }
    }

    private void GrowGifts(PetInfo pet)
    {
        int period = pet.Config().ingredientCd;
        if (pet.AwardTime == 0) return;

        // Back among the seconds of a leap, the time kept is still ahead: the gifts' periods go on from the latest leaving among them.
        pet.AwardTime = Calendar.CountFrom(pet.AwardTime);
        long periods = (DateTimeExtensions.NowSeconds() - pet.AwardTime) / period;
        if (periods <= 0) return;

        pet.AwardTime += periods * period;
        for (long i = 0; i < periods && pet.GiftCount < pet.Config().giftLimit; i++) NotifyAward(pet);
        SaveData();

        EventCollection.RefreshPetAwardEvent.petId = pet.Id;
        EventCollection.RefreshPetAwardEvent.isAward = true;
        EventEmitter.Emit(EventCollection.RefreshPetAwardEvent);
        EventEmitter.Emit(EventCollection.RefreshHostPetRedDot);
    }

    /// <summary>
    /// Away from the game a pet loses a single point in each period, whatever it loses in play. The time away is that since the tower
    /// last stamped its time of leaving: the time away still on offer as rent was taken from the pets at the start that first counted
    /// it, and taking it again at every start until the offer is collected would starve a pet fed in between.
    /// </summary>
    private void OfflineGrowingUp(int hungryCd)
    {
        float secondsAway = (float)(WallClock.Now - player.PlayerData.FloorData.OfflineTime).TotalSeconds;
        long loss = (long)MathF.Floor(secondsAway / hungryCd);
        if (loss < 0) return;

        foreach (var pet in Data.DicPetInfo.Values) pet.Hunger = (int)Math.Clamp(pet.Hunger - loss, 0, pet.Config().max_hungry);
    }
}
