namespace Wexo.Tests;

public class TowersSheetTests
{
    [GameFact]
    public void An_offices_signs_keep_clear_again_once_the_floor_sheets_put_them_away()
    {
        tRoomList first = StagedTower.Rows().First();
        using var staged = new StagedTower(first.scene_name);
        Storey ground = staged.Tower.Ground;
        TowersSheet.ShowOfficeSigns(staged, ground, shown: true);
        TowersSheet.ShowOfficeSigns(staged, ground, shown: false);

        var signs = ground.Rooms.Where(StagedTower.IsOffice)
            .SelectMany(office => staged.NodeOf(office).At("room_common/Canvas").FindAllBelow<ClearOfScreenEdges>(includeInactive: true))
            .ToList();
        Assert.NotEmpty(signs);
        Assert.All(signs, sign => Assert.True(sign.Enabled, sign.Node.Path));
    }
}
