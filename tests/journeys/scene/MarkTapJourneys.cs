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

    /// <summary>
    /// In the second tower the back walls of some offices are the low walls before another room, which shows over them: the pink
    /// office behind the green one, the power room behind the blue one. Their level-up arrows hang low enough, near and far, for the
    /// tips of their tails to rest on those walls' panels, in front of the room behind, and a tap on one levels its own tenant.
    /// </summary>
    [GameTheory]
    [InlineData(Office_2, Office_4, Camera2DFollow.size_MinVal)]
    [InlineData(Office_2, Office_4, 12f)]
    [InlineData(Office_3, ShuiDianFang_103, Camera2DFollow.size_MinVal)]
    [InlineData(Office_3, ShuiDianFang_103, Camera2DFollow.size_defaultVal)]
    public void A_level_up_arrow_before_a_room_that_shows_over_its_low_wall_points_at_that_wall_and_levels_its_own_tenant(
        string room, string behind, float zoom)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Let(Office_1).Let(Office_2).Let(Office_3).Let(Office_4).At(10));
        RoomEntity office = RoomController.GetRoomEntity(room)!;
        Assert.True(RoomController.GetRoomEntity(behind)!.roombox.Node.ActiveInScene, $"{behind} is not shown");
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(room);
        game.Until(() => office.companyupTrans.Active, seconds: 60);
        game.LookAtRoom(room).Step(2);
        Camera.Main!.Size = zoom;
        game.LookAtRoom(room).Step(2);
        var calls = Hear((CompanyUpEvent up) => up.roomName);

        // Through a whole beat, straight down the screen from the tip of its tail, its own floor begins within the height of the
        // wall's panel: higher up, the tip would stand over the room behind.
        Node arrow = office.companyupTrans;
        HitBox floor = office.roombox.Node.Get<HitBox>()!;
        Camera camera = Camera.Main;
        float panel = 0.4f * Tower.SceneScale;
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            game.Step();
            Assert.False(arrow.Get<ClearOfScreenEdges>()!.GivesWay, "the arrow gave way");
            Rect tailed = UICanvas.ScreenRectOf(arrow, FloatingGain.WithTail(arrow, arrow.Rect.Area));
            Vector3 tip = camera.ScreenToWorld(new Vector2(tailed.Centre.X, tailed.Y));
            float down = 0;
            while (!floor.Contains(tip with { Y = tip.Y - down }) && down < 10) down += 0.01f;
            string? under = RoomController.DicRoomEntity.FirstOrDefault(other => other.Value.roombox.Node.Get<HitBox>()!.Contains(tip)).Key;
            Assert.True(down <= panel, $"the arrow's tail ends {down:0.00} over its floor, over {under ?? "no room"}");
        }

        game.Tap(arrow).Step(2);
        Assert.Equal([room], calls);
    }
}
