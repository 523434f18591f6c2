using ProtoBuf;

namespace Wexo.Game;

/// <summary>One owned pet.</summary>
[ProtoContract]
public sealed class PetInfo
{
    [ProtoMember(1)] public uint Id;

    /// <summary>Empty until the player names the pet.</summary>
    [ProtoMember(2)] public string Name = "";
    [ProtoMember(3)] public int Lvl;

    /// <summary>How full the pet is: 0 is starving.</summary>
    [ProtoMember(4)] public int Hunger;
    [ProtoMember(5)] public float Exp;

    /// <summary>For each kind of snack, the seconds of all that the pet has eaten.</summary>
    [ProtoMember(6)] public OrderedDictionary<uint, int> DicBuffTime = [];
    [ProtoMember(7)] public long SettleTime;

    /// <summary>The uncollected gifts, by ingredient.</summary>
    [ProtoMember(8)] public OrderedDictionary<uint, int> DicAwardItem = [];
    [ProtoMember(9)] public uint SettleStoreId;

    /// <summary>The second at which the current gift period began.</summary>
    [ProtoMember(10)] public long AwardTime;

    private tPets? config;
    private (uint StoreId, uint PosId) _place;

    public int GiftCount => DicAwardItem.Values.Sum();

    public void InitInfo() => config = Table<tPets>.Get(Id);

    public tPets Config() => config ??= Table<tPets>.Get(Id);

    public void SetSettleState(uint storeId, uint posId) => _place = (storeId, posId);

    public (uint StoreId, uint PosId) GetSettleState() => _place;

    /// <summary>1 for a well-fed pet, 0 for a hungry one.</summary>
    public int GetHungerIndexByRate()
    {
        float fullness = (float)Hunger / Config().max_hungry;
        return fullness > tGlobal.Value(GlobalId.PetFedPercent) / 100f && fullness <= 1 ? 1 : 0;
    }
}
