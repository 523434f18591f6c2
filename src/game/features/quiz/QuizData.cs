using ProtoBuf;

namespace Wexo.Game;

/// <summary>The quiz's open question, and those already asked.</summary>
[ProtoContract]
public sealed class QuizData : DataTableBase
{
    /// <summary>When the last question was rewarded; 0 for never.</summary>
    [ProtoMember(1)] public long lastQuizTime;

    /// <summary>The open question; 0 for none.</summary>
    [ProtoMember(2)] public uint lastQuizId;

    /// <summary>The questions rewarded in this cycle.</summary>
    [ProtoMember(3)] public HashSet<uint> quizHistory = [];
}
