namespace Wexo.Tests;

public class RedPointTests
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_parent_is_lit_until_its_last_child_clears_even_after_a_bad_record(bool onWorker)
    {
        DebugSetting.Instance.RedpointProcessInSubThread = onWorker;
        Image dot = new Node("dot").Add(new Image { Enabled = false });
        RedPointMgr.Create("tasks");
        RedPointMgr.Bind("tasks", dot);
        foreach (string tab in new[] { "main", "daily" })
        {
            RedPointMgr.Create(tab, "tasks");
            RedPointMgr.SetMatchers(tab, [new Matcher(0, OpType.LargerThan)]);
        }

        Feed(("nobody", 1), ("main", 2), ("daily", 1));
        Assert.True(dot.Enabled);

        Feed(("main", 0));
        Assert.True(dot.Enabled);

        Feed(("daily", 0));
        Assert.False(dot.Enabled);
    }

    [Fact]
    public void A_matcher_holds_only_once_each_of_its_comparisons_has_been_satisfied()
    {
        Matcher matcher = new([(3, OpType.LargerThanOrEqual), (0, OpType.Equal)]);

        Assert.Equal([false, true, false], new[] { matcher.IsMatch(3, 0), matcher.IsMatch(0, 1), matcher.IsMatch(2, 0) });
    }

    private static void Feed(params (string Point, long Value)[] values)
    {
        foreach ((string point, long value) in values) RedPointMgr.AddRedpointEventData(new("test", [([new(point)], value)]));
        Sandbox.Until(() => !RedPointMgr.Working);
    }
}
