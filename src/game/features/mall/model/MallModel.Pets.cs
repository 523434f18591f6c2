namespace Wexo.Game;

public sealed partial class MallModel
{
    private static PetModel Pets => GamePlayer.GetModel<PetModel>();

    /// <summary>Brings a new pet into the scene, seated in the first open store that has room for it.</summary>
    public void BuyPet(uint petId)
    {
        foreach (var store in StoreManager.OpenStores)
        {
            if (!HasEmptyPetPosInStore(store.Id, out uint posId)) continue;

            SettlePet(store.Id, posId, petId);
            break;
        }

        PersonManager.CreatePetEntity(petId);
    }

    public void SettlePet(uint storeId, uint posId, uint petId)
    {
        Data.SettlePet(storeId, posId, petId);
        Pets.GetPetInfo(petId)?.SetSettleState(storeId, posId);
        Pets.RefreshSettle(petId, storeId, DateTimeExtensions.NowSeconds());
        OnPetsChanged(storeId);
    }

    public void RemoveSettlePet(uint storeId, uint posId, uint petId)
    {
        Pets.GetPetInfo(petId)?.SetSettleState(0, 0);
        if (Store(storeId) is not null) Data.RemoveSettlePet(storeId, posId);
        Pets.RefreshSettle(petId, 0, 0);
        OnPetsChanged(storeId);
    }

    public bool HasEmptyPetPosInStore(uint storeId, out uint emptyPosId)
    {
        emptyPosId = 0;
        if (Store(storeId) is not { IsOpen: true } store) return false;

        foreach (var (posId, petId) in store.DicSettlePetId)
        {
            if (petId != 0) continue;

            emptyPosId = posId;
            return true;
        }

        return false;
    }

    /// <summary>What a pet adds to the income of a store that it sits in, in words; for one not owned, what it would add hungry.</summary>
    public static string PetBonusText(tPets row) => $"{LanguageUtility.ToWords(row.bonusDes)}+{BonusPercent(row, Pets.GetPetInfo(row.id))}%";

    private static int PetIncomePercent(uint petId) => Pets.GetPetInfo(petId) is { } pet ? BonusPercent(pet.Config(), pet) : 0;

    private static int BonusPercent(tPets row, PetInfo? pet) =>
        row.bonus_effect is { Length: > 0 } percents ? percents[Math.Min(pet?.GetHungerIndexByRate() ?? 0, percents.Length - 1)] : 0;

    private void OnPetsChanged(uint storeId)
    {
        RefreshStoreIncomeBuf(storeId);
        EventCollection.RefreshStorePetEvent.storeId = storeId;
        EventEmitter.Emit(EventCollection.RefreshStorePetEvent);
    }
}
