/*
 * Keeps one record for each building, keyed by id, and makes the changes that BesideModel and the
 * scene ask for. Rules and limits are applied by the callers, so a value is stored here as given.
 * Changes to furniture levels, experience, staff and tips call SaveData at once.
 */
using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved buildings beside the tower. The operations that take an id expect its record to exist.</summary>
[ProtoContract]
public sealed class BesideData : DataTableBase
{
    [ProtoMember(1)] public OrderedDictionary<uint, BesideRoomData> DicBesideInfo = new(12);

    /// <summary>
    /// Add throws on an id that is already present, which is why GetBesideRoomData looks first.
    /// </summary>
    public void AddBesideData(BesideRoomData data) => DicBesideInfo.Add(data.Id, data);

    public void NotifyChangeState(uint id, int state) => Set(out DicBesideInfo[id].State, state);

    public void NotifySetFirstOrderState(uint id, int state, bool isSave)
    {
        DicBesideInfo[id].FirstOrderState = state;
        if (isSave) SaveData();
    }

    public void SetBuildTime(uint id, long time) => DicBesideInfo[id].BuildTime = time;

    /// <summary>
    /// The listIndex is the position in ListFurData, not the piece's own Index.
    /// </summary>
    public void FurLvlUp(uint id, int listIndex, uint lvl)
    {
        DicBesideInfo[id].ListFurData[listIndex].Lvl += lvl;
        SaveData();
    }

    public void AddRoomExp(uint id, int value, bool isUpLvl)
    {
        DicBesideInfo[id].RoomExp += value;
        if (isUpLvl) DicBesideInfo[id].Lvl++;
        SaveData();
    }

    public void NotifySettlePE(uint besideId, uint peId, int settleIndex)
    {
        DicBesideInfo[besideId].ListPEId[settleIndex] = peId;
        SaveData();
    }

    public void AddIncome(uint besideId, uint val)
    {
        DicBesideInfo[besideId].TipCash += val;
        DicBesideInfo[besideId].TipCount++;
        SaveData();
    }

    public void ClearIncome(uint besideId)
    {
        DicBesideInfo[besideId].TipCash = 0;
        DicBesideInfo[besideId].TipCount = 0;
        SaveData();
    }

    public void SetRoomBuy(uint besideId) => Set(out DicBesideInfo[besideId].HadCost, true);
}
