namespace Wexo.Framework;

/// <summary>One condition of a red point: it holds when the last value given to each of its comparisons satisfied it.</summary>
public sealed class Matcher
{
    public Matcher(long taregetValue, OpType opType) : this([(taregetValue, opType)])
    {
    }

    public Matcher(IEnumerable<(long Target, OpType Op)>? matchDic)
    {
        MatchPairs = [.. matchDic ?? []];
        MatchLogs = new bool[MatchPairs.Count];
    }

    public List<(long Target, OpType Op)> MatchPairs { get; }

    public bool[] MatchLogs { get; }

    public bool Status { get; private set; }

    /// <summary>Gives a value to one comparison, and answers whether all now hold.</summary>
    public bool IsMatch(long curValue, int index)
    {
        if (index < 0 || index >= MatchPairs.Count)
        {
            ULogger.Error(0, "匹配时指定索引超出数组界限");
            return false;
        }

        MatchLogs[index] = IsMatch(MatchPairs[index].Target, MatchPairs[index].Op, curValue);
        return Status = !MatchLogs.Contains(false);
    }

    public void ClearStatus()
    {
        Status = false;
        Array.Clear(MatchLogs);
    }

    private static bool IsMatch(long targetValue, OpType op, long curValue) => op switch
    {
        OpType.Equal => curValue == targetValue,
        OpType.NotEqual => curValue != targetValue,
        OpType.LargerThan => curValue > targetValue,
        OpType.SmallThan => curValue < targetValue,
        OpType.LargerThanOrEqual => curValue >= targetValue,
        OpType.SmallThanOrEqual => curValue <= targetValue,
        _ => false,
    };
}
