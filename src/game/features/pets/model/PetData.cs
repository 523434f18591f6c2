/*
 * Holds the pets' saved state and the operations that change it. PetModel calls most of them after
 * checking that the pet is owned. Setters with isSave let a caller make several changes and write
 * them out once, with the last.
 */
using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved pets. The operations that take a pet's id expect it to be owned.</summary>
[ProtoContract]
public sealed class PetData : DataTableBase
{
    /// <summary>The second from which the shop's next free snack may be taken.</summary>
    [ProtoMember(1)] public long FreeSnackTime;
    /// <summary>
    /// Protobuf finds fields by their numbers, so these must stay as they are for existing saves to
    /// load.
    /// </summary>
    [ProtoMember(2)] public OrderedDictionary<uint, PetInfo> DicPetInfo = [];

    /// <summary>
    /// Add throws on an id that is already there, so PetModel checks first. InitInfo looks up the
    /// configuration by Id, which must be set before it; AwardTime starts the first gift period
    /// now.
    /// </summary>
    public void AddNewPet(uint petId)
    {
        var pet = new PetInfo { Id = petId, Lvl = 1, AwardTime = DateTimeExtensions.NowSeconds() };
        pet.InitInfo();
        DicPetInfo.Add(petId, pet);
        SaveData(true);
    }

    public void SetPetName(uint petId, string name) => Set(out DicPetInfo[petId].Name, name);

    public void SetPetLvl(uint petId, int lvl) => Set(out DicPetInfo[petId].Lvl, lvl);

    public void SetFreeSnackTime(long value) => Set(out FreeSnackTime, value);

    public void RefreshSettle(uint petId, uint storeId, long settleTime)
    {
        DicPetInfo[petId].SettleStoreId = storeId;
        Set(out DicPetInfo[petId].SettleTime, settleTime);
    }

    public void SetPetHunger(uint petId, int value, bool isSave)
    {
        DicPetInfo[petId].Hunger = value;
        if (isSave) SaveData();
    }

    public void SetPetExp(uint petId, float value, bool isSave)
    {
        DicPetInfo[petId].Exp = value;
        if (isSave) SaveData();
    }

    public void SetPetBuf(uint petId, uint snackId, int value, bool isNew, bool isSave)
    {
        // A first snack of its kind has no entry to read, so isNew must be true for it. Later ones
        // add up: 30 stored and 20 more make 50.
        SetPetBuffTime(petId, snackId, isNew ? value : DicPetInfo[petId].DicBuffTime[snackId] + value);
        if (isSave) SaveData();
    }

    public void SetPetBuffTime(uint petId, uint snackId, int value) => DicPetInfo[petId].DicBuffTime[snackId] = value;
}
