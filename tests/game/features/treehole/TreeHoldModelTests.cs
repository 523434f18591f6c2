/*
 * Tests when the tree hole shows its red point and how waiting confidences are handed out. Both
 * tests start the tower before they use Tree, which asks the player for the model at each access.
 */
namespace Wexo.Tests;

public class TreeHoldModelTests
{
    private static TreeHoldModel Tree => GamePlayer.GetModel<TreeHoldModel>();

    [GameFact]
    public void An_ending_is_due_from_the_second_after_its_time_until_it_is_claimed()
    {
        TestTower.Start();
        // The end time is this very second, which is not yet due; one second later it is.
        Tree.AddEndInfo(1, DateTimeExtensions.NowSeconds());
        Assert.False(Tree.RefreshRedPointState());

        TestTower.SkipSeconds(1);
        Assert.True(Tree.RefreshRedPointState());
        Tree.SetEndInfoAward(1, true);
        Assert.False(Tree.RefreshRedPointState());
    }

    [GameFact]
    public void Confidences_are_handed_out_one_at_a_time_up_to_the_days_limit()
    {
        TestTower.Start(() =>
        {
            TestTables.Global(GlobalId.ConfidencesPerDay).intValue = 2;
            // Without spacing, only a confidence still running and the limit of 2 can hold the
            // next one back.
            TestTables.Global(GlobalId.ConfidenceSpacing).intValue = 0;
        });
        EnterpriseData company = TestTower.Sign(RoundNumbers.Office, RoundNumbers.Tenant);
        company.ListComployee = [new EmployeeData { EmployeeId = 9, FurIndex = 1 }];
        TestTables.Replace([.. Enumerable.Range(1, 3).Select(id => new tTreeholeCondition { id = (uint)id, characterPrefab = 9 })]);
        Tree.Data.ListWait = [1, 2, 3];
        Tree.Init();

        // Three updates a round must take one id at most: 1 leaves, then 2 once 1 is finished, and
        // 3 stays because the limit is reached. A running id of 0 means there is nothing to
        // finish.
        foreach ((uint running, uint[] waiting) in new (uint, uint[])[] { (1, [2, 3]), (2, [3]), (0, [3]) })
        {
            for (int i = 0; i < 3; i++)
            {
                Sandbox.Step();
                Tree.OnUpdate();
            }

            Assert.Equal(waiting, Tree.Data.ListWait);
            if (running != 0) Tree.FinishCondition(running, company.Id, 1);
        }
    }
}
