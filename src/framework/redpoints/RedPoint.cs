namespace Wexo.Framework;

/// <summary>One point of the tree. It is lit while any of its own conditions holds, or any child is lit.</summary>
public sealed class RedPoint
{
    private RedPoint(RedPointBranch path, string pointID, int index) => (InPath, ID, Index) = (path, pointID, index);

    public string ID { get; }

    /// <summary>Its depth when it was made.</summary>
    public int Index { get; }

    public RedPointBranch InPath { get; }

    public List<Matcher>? Matchers { get; private set; }

    public RedPoint? ParentPoint { get; private set; }

    /// <summary>Only a point that was made with children has this list.</summary>
    public List<RedPoint>? ChildPoint { get; private set; }

    public bool MatchResult { get; private set; }

    public bool Status { get; private set; }

    /// <summary>The number of lit children.</summary>
    public int ReferencesCount { get; private set; }

    public static RedPoint Alloc(RedPointBranch path, string pointID, int index, RedPoint? parentPoint, List<RedPoint>? childPoint)
    {
        RedPoint point = new(path, pointID, index) { ParentPoint = parentPoint, ChildPoint = childPoint };
        parentPoint?.ChildPoint?.Add(point);
        childPoint?.ForEach(child => child.ParentPoint = point);
        return point;
    }

    public void SetMatchers(List<Matcher>? matchers) => Matchers = matchers;

    /// <summary>Gives a value to one comparison of one matcher, and carries any change up the tree.</summary>
    public void OnStateChange(long value, (int Matcher, int Pair) matherIndex)
    {
        if (Matchers is not null)
        {
            Matcher matcher = Matchers.ElementAtOrDefault(matherIndex.Matcher)
                ?? throw new ArgumentException($"刷新红点 {ID} 状态异常，指定匹配条件索引错误");
            matcher.IsMatch(value, matherIndex.Pair);
            MatchResult = Matchers.Exists(each => each.Status);
        }

        Refresh();
    }

    public bool GetCurStatus() => MatchResult || ReferencesCount > 0 || ChildPoint?.Exists(child => child.Status) == true;

    public void ResetStatus()
    {
        (MatchResult, ReferencesCount) = (false, 0);
        Matchers?.ForEach(matcher => matcher.ClearStatus());
        Refresh();
    }

    private void Refresh()
    {
        if (GetCurStatus() == Status) return;
        Status = !Status;
        RedPointMgr.WaitRefreshPoints.Add(ID);
        if (ParentPoint is not { } parent) return;
        parent.ReferencesCount = Math.Max(0, parent.ReferencesCount + (Status ? 1 : -1));
        parent.Refresh();
    }
}
