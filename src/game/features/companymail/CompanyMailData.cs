using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved comments of the employees.</summary>
[ProtoContract]
public sealed class CompanyMailData : DataTableBase
{
    /// <summary>Newest first.</summary>
    [ProtoMember(1)] public List<CompanyMailInfo> mailList = [];

    /// <summary>The best rent bonus that the mail has given, in percent.</summary>
    [ProtoMember(2)] public float maxInComeRate;
}
