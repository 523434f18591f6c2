/*
 * Checks that completing a special mission and paying its award stay together on disk when the
 * game dies. Each test enables and accepts a mission, completes it, and then uses Sandbox.Crash to
 * start again from what had been saved by then. One crash comes after completion, the other leaves
 * only a save made in the middle of the payment.
 */
namespace Wexo.Tests;

public class SpecialMissionModelTests
{
    private static SpecialMissionModel Missions => GamePlayer.GetModel<SpecialMissionModel>();

    [GameFact]
    public void A_missions_company_and_items_are_kept_even_if_the_game_dies_under_the_popup()
    {
        TestTower.Start();
        Missions.EnableNextMission();
        Missions.AcceptCurMission();
        (uint company, uint[] award) = (Missions.Mission.awards1, Missions.Mission.GetAward2()[0]);
        // Worked out before completion from what the player already holds; the award is a pair of
        // item id and amount.
        uint expected = BagController.GetItemCount(award[0]) + award[1];
        Assert.Equal(Missions.Mission.complete * 3600, Missions.GetMissionCompleteLeftTime());

        Missions.CompleteCurMission();

        Sandbox.Crash(() =>
        {
            TestTower.Start();
            Assert.Equal((true, expected), (TestTower.Companies.IsCompanyUnlock(company), BagController.GetItemCount(award[0])));
            Assert.Equal((E_SpecialMissionStatus.COMPLETE, false), (Missions.GetCurMissionStatus(), Missions.IsMissionIntervalTimePass()));
            Missions.EnableNextMission();
            Assert.Equal(Table<tSpecialMission>.At(1), Missions.Mission);
        });
    }

    /// <summary>
    /// Either outcome is accepted, completed with the award or open without it; a mix of the two
    /// fails.
    /// </summary>
    [GameFact]
    public void A_mission_paid_and_completed_is_saved_whole_or_not_at_all_when_a_save_during_the_payment_is_the_last_to_land()
    {
        TestTower.Start();
        Missions.EnableNextMission();
        Missions.AcceptCurMission();
        uint[] award = Missions.Mission.GetAward2()[0];
        uint held = BagController.GetItemCount(award[0]);

        // Something that answers the payment saves at once, and every write after that one fails, as a kill right then would leave it.
        EventEmitter.Register<BagItemNumChangeEvent>(SavedAtOnce);
        Missions.CompleteCurMission();
        // Unregistered before the crash, so that the handler cannot answer events of the next
        // start.
        EventEmitter.Unregister<BagItemNumChangeEvent>(SavedAtOnce);
        Sandbox.TakeFaults();

        Sandbox.Crash(() =>
        {
            TestTower.Start();
            bool completed = Missions.GetCurMissionStatus() == E_SpecialMissionStatus.COMPLETE;
            Assert.Equal(completed ? held + award[1] : held, BagController.GetItemCount(award[0]));
        });

        static void SavedAtOnce(BagItemNumChangeEvent _)
        {
            // The order matters: this save lands first, and only then do writes begin to fail, so
            // the disk keeps the state from the middle of the payment.
            DBLiteMgr.Save();
            Prefs.File.BeforeStep = _ => throw new IOException("No space left on device");
        }
    }
}
