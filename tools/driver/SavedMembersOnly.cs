using System.Reflection;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using ProtoBuf;

namespace Wexo.Tools;

/// <summary>Writes a saved record as JSON by its numbered members, without what it only works out from them.</summary>
internal sealed class SavedMembersOnly : DefaultContractResolver
{
    public static string ToJson(DataTableBase table)
    {
        var serializer = JsonDefaults.CreateSerializer();
        serializer.ContractResolver = new SavedMembersOnly();
        return JToken.FromObject(table, serializer).ToString(Newtonsoft.Json.Formatting.None);
    }

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        var members = base.GetSerializableMembers(objectType);
        return objectType.IsDefined(typeof(ProtoContractAttribute))
            ? members.FindAll(member => member.IsDefined(typeof(ProtoMemberAttribute)))
            : members;
    }
}
