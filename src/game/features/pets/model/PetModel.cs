namespace Wexo.Game;

/// <summary>The player's pets: their hunger, their gifts and their bonus texts.</summary>
public sealed partial class PetModel : Model
{
    public const int NoBonusType = 4;

    /// <summary>The owned pets, in the order in which they came.</summary>
    public readonly List<uint> ListPetsId = [];

    // What the pets add to the tower, by kind of bonus.
    private static float cashImprove;
    private static float offlimitImprove;
    private static float moodImprove;

    public PetModel(GamePlayer player) : base(player)
    {
        foreach (var pet in Data.DicPetInfo.Values)
        {
            pet.InitInfo();
            if (pet.AwardTime == 0) pet.AwardTime = DateTimeExtensions.NowSeconds();
            ListPetsId.Add(pet.Id);
        }

        OfflineGrowingUp(HungerSeconds);
        if (ListPetsId.Count > 0) SaveData();
    }

    private PetData Data => player.PlayerData.PetData;

    /// <summary>What the pets add to the tower. They give their bonuses only to the mall's stores, so this is always 0.</summary>
    public static float GetImproveByPet(EPetBounsType bounsType) => bounsType switch
    {
        EPetBounsType.Cash => cashImprove,
        EPetBounsType.Mood => moodImprove,
        EPetBounsType.OffLimit => offlimitImprove,
        _ => 0,
    };

    public void UpdatePetImporve() => (cashImprove, offlimitImprove, moodImprove) = (0, 0, 0);

    public bool BoughtBefor(uint petId) => petId != 0 && Data.DicPetInfo.ContainsKey(petId);

    public PetInfo? GetPetInfo(uint petId) => Data.DicPetInfo.GetValueOrDefault(petId);

    public MallModel GetMallModel() => GamePlayer.GetModel<MallModel>();

    public void AddNewPet(uint petId)
    {
        if (BoughtBefor(petId)) return;

        Data.AddNewPet(petId);
        UpdatePetImporve();
        EventCollection.AddNewPetEvent.id = petId;
        EventEmitter.Emit(EventCollection.AddNewPetEvent);
        ListPetsId.Add(petId);
    }

    public void SetPetName(uint petId, string name)
    {
        if (BoughtBefor(petId)) Data.SetPetName(petId, name);
    }

    public void SetPetHunger(uint petId, int value, bool isSave)
    {
        if (BoughtBefor(petId)) Data.SetPetHunger(petId, value, isSave);
    }

    public void RefreshSettle(uint petId, uint storeId, long settleTime)
    {
        if (BoughtBefor(petId)) Data.RefreshSettle(petId, storeId, settleTime);
    }

    public void SetPetBuf(uint petId, uint snackId, int value, bool isSave)
    {
        if (GetPetInfo(petId) is { } pet) Data.SetPetBuf(petId, snackId, value, isNew: !pet.DicBuffTime.ContainsKey(snackId), isSave);
    }

    public void SetFreeSnackTime(long value) => Data.SetFreeSnackTime(value);

    /// <summary>Takes collected gifts off a pet. The caller saves.</summary>
    public void RemoveAward(uint petId, uint awardId, int alreadyAddCount)
    {
        if (GetPetInfo(petId)?.DicAwardItem is not { } gifts || !gifts.TryGetValue(awardId, out int count)) return;

        if (count > alreadyAddCount) gifts[awardId] = count - alreadyAddCount;
        else gifts.Remove(awardId);
    }

    public void SaveData() => Data.SaveData();

    public bool CheckSnackRedPointState() => Data.FreeSnackTime <= DateTimeExtensions.NowSeconds();

    /// <summary>Whether the pet holds at least half the gifts that it can.</summary>
    public bool DetectOnePet(PetInfo? petInfo) => petInfo is not null && petInfo.GiftCount * 2 >= petInfo.Config().giftLimit;

    public bool CheckPetEntryRedPointState() => Data.DicPetInfo.Values.Any(DetectOnePet);

    public string GetPetBufDisplayString(uint petId) =>
        GetPetInfo(petId) is { } pet ? GetPetBufDisplayString(pet) : CommonGetPetBufDisplay(Table<tPets>.Get(petId), 0);

    public string GetPetBufDisplayString(PetInfo? petInfo) =>
        petInfo is null || petInfo.Config().bonusType == NoBonusType
            ? ""
            : CommonGetPetBufDisplay(petInfo.Config(), petInfo.GetHungerIndexByRate());

    /// <summary>The bonus line, in green for a well-fed pet (<paramref name="index"/> 1).</summary>
    public string CommonGetPetBufDisplay(tPets config, int index)
    {
        string name = LanguageUtility.ToWords(config.bonusDes);
        float percent = GetImproveByPet((EPetBounsType)config.bonusType);
        return index == 0 ? $"{name}+{percent}%" : $"{name}<color=#68B865>+{percent}%</color>";
    }
}
