using ProtoBuf;

namespace Wexo.Game;

/// <summary>An owned store worker. Where they work is rebuilt from the stores at each set-up.</summary>
[ProtoContract]
public sealed class StoreWorkerData
{
    [ProtoMember(1)] public uint Id;

    private (uint StoreId, uint PosId) _place;

    public void SetSettleState(uint storeId, uint posId) => _place = (storeId, posId);

    public (uint StoreId, uint PosId) GetSettleState() => _place;
}
