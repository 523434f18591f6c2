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
}
