/*
 * Checks that red points light and clear up their tree, and how a matcher combines its
 * comparisons. The tree test declares the parent before its children, pushes values in through
 * Feed and reads back through Heard what the observer was told. It runs with sub-thread processing
 * on and off, so Feed waits for the manager to go idle before anything is asserted.
 */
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
        List<Dictionary<string, bool>> heard = [];
        RedPointMgr.Create("tasks");
        RedPointMgr.Bind("tasks", dot);
        RedPointMgr.RegisterObserver(heard.Add, ["tasks", "main"]);
        foreach (string tab in new[] { "main", "daily" })
        {
            RedPointMgr.Create(tab, "tasks");
            RedPointMgr.SetMatchers(tab, [new Matcher(0, OpType.LargerThan)]);
        }

        // An observer hears of its points that changed, with their last status, and of no other.
        Feed(("nobody", 1), ("main", 2), ("daily", 1));
        Assert.True(dot.Enabled);
        Assert.Equal(new Dictionary<string, bool> { ["tasks"] = true, ["main"] = true }, Heard(heard));

        // Daily still holds 1, so tasks does not change and must be missing from what is heard.
        Feed(("main", 0));
        Assert.True(dot.Enabled);
        Assert.Equal(new Dictionary<string, bool> { ["main"] = false }, Heard(heard));

        Feed(("daily", 0));
        Assert.False(dot.Enabled);
        Assert.Equal(new Dictionary<string, bool> { ["tasks"] = false }, Heard(heard));
    }

    [Fact]
    public void A_matcher_holds_only_once_each_of_its_comparisons_has_been_satisfied()
    {
        Matcher matcher = new([(3, OpType.LargerThanOrEqual), (0, OpType.Equal)]);

        // The second argument picks the comparison. 3 satisfies the first only, so false; 0 then
        // satisfies the second, so true; 2 fails the first again, so false.
        Assert.Equal([false, true, false], new[] { matcher.IsMatch(3, 0), matcher.IsMatch(0, 1), matcher.IsMatch(2, 0) });
    }

    /// <summary>
    /// Later calls overwrite earlier ones, and clearing the list limits the next assertion to newer
    /// changes.
    /// </summary>
    private static Dictionary<string, bool> Heard(List<Dictionary<string, bool>> calls)
    {
        Dictionary<string, bool> merged = [];
        foreach ((string point, bool status) in calls.SelectMany(call => call)) merged[point] = status;
        calls.Clear();
        return merged;
    }

    private static void Feed(params (string Point, long Value)[] values)
    {
        foreach ((string point, long value) in values) RedPointMgr.AddRedpointEventData(new("test", [([new(point)], value)]));
        Sandbox.Until(() => !RedPointMgr.Working);
    }
}
