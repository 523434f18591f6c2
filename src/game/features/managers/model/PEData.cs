/*
 * Stores the managers by id, together with the training count. The setters look the record up by
 * id and throw if it was never added; those that save do so after the change.
 */
using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved roster of property managers.</summary>
[ProtoContract]
public sealed class PEData : DataTableBase
{
    [ProtoMember(1)] public OrderedDictionary<uint, PEInfo> DicPEInfo = new(12);
    [ProtoMember(2)] public int PeTrainingTime;

    public void AddPEInfo(PEInfo info) => DicPEInfo.Add(info.Id, info);

    public void SetPEInfoState(PEInfo info, EnumDefine.EPEState state, bool isSave)
    {
        DicPEInfo[info.Id].State = state;
        if (isSave) SaveData();
    }

    public void SetPELvl(PEInfo info)
    {
        PeTrainingTime++;
        DicPEInfo[info.Id].Lvl++;
        SaveData();
    }

    /// <summary>
    /// Does not save; SetSettleInfoData calls SetPEInfoState with isSave right after it.
    /// </summary>
    public void SetPEFirstSettleTime(PEInfo info, long time) => DicPEInfo[info.Id].FirstSettleTime = time;

    public void SetPEAdCount(PEInfo info)
    {
        DicPEInfo[info.Id].ADGetCount++;
        SaveData();
    }
}
