using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestEstate;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class MarkTapJourneys
{
    [GameFact]
    public void A_level_up_arrow_slid_onto_its_own_badge_beside_the_cafe_stays_in_sight_and_takes_a_tap_at_any_moment()
    {
        // In the third tower the café stands beside the first office; seen from the café, the office's badge and level-up arrow
        // slide out from under the side buttons onto one another, the arrow sliding further or less as it beats.
        Driver game = Driver.StartInTower(tower => tower.MoveTo(3).Let(Office_1).OpenShop(Cafe).At(10));
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(Office_1);
        game.Until(() => office.companyupTrans.Active, seconds: 60);
        game.TapShop(Cafe).Until(nameof(UIBesideInfoView)).Settle().Tap("UIBesideInfoView/Mask").Gone(nameof(UIBesideInfoView)).Settle();
        var calls = Hear((CompanyUpEvent up) => up.roomName);

        // The badge takes no tap: through whole beats it is the one that gives way, never the arrow that the room waits on.
        Node arrow = office.companyupTrans, badge = office.LogoTrans.At("OverheatUI");
        int hidden = 0, badgeShown = 0;
        for (int frame = 0; frame < Sandbox.FramesIn(5); frame++)
        {
            game.Step();
            if (arrow.Get<ClearOfScreenEdges>()!.GivesWay) hidden++;
            if (!badge.Get<ClearOfScreenEdges>()!.GivesWay) badgeShown++;
        }

        Assert.Equal((0, 0), (hidden, badgeShown));
        Vector2 at = UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Centre);
        game.HoldAt(at.X, at.Y, 0.15).Step(2);
        Assert.Equal([Office_1], calls);
    }
}
