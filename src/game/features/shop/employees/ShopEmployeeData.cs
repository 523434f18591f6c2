using ProtoBuf;

namespace Wexo.Game;

/// <summary>The shop employees that the player has hired.</summary>
[ProtoContract]
public sealed class ShopEmployeeData : DataTableBase
{
    [ProtoMember(1)] public HashSet<uint> employees = [];

    public void AddEmployees(uint id)
    {
        employees.Add(id);
        SaveData(true);
    }
}
