using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

/// <summary>A room's plate, such as an ended lease's pill, brought up under the main screen's top bar, where the bar draws only its pills.</summary>
public class TopBarPillJourneys
{
    // An office whose lease has ended, its pill brought up under the power pill: it shows where it stands while its top stays a gap
    // below the pills over it, though that lies within the bar's strip; brought onto them, it slides down clear of them, or hides,
    // but never shows within a gap of one. At the usual zoom and the wheel's steps either side of it.
    [GameTheory]
    [InlineData(16f, true)]
    [InlineData(FixedPart.Gap + 4, true)]
    [InlineData(-12f, false)]
    [InlineData(-40f, false)]
    public void An_ended_lease_under_the_top_bar_stays_where_it_stands_until_it_would_come_onto_the_bars_pills(float belowThePills, bool atHome)
    {
        (Driver game, Node pill) = BadgeEdgeJourneys.LeaseEnded(Office_3);
        ClearOfScreenEdges label = pill.Get<ClearOfScreenEdges>()!;
        Camera camera = Camera.Main!;
        List<string> wrong = [];
        foreach (float zoom in (ReadOnlySpan<float>)[Camera2DFollow.size_defaultVal - 0.7f, Camera2DFollow.size_defaultVal, Camera2DFollow.size_defaultVal + 0.7f])
        {
            camera.Size = zoom;
            game.LookAtRoom(Office_3).Step(3);
            Rect home = BadgeEdgeJourneys.ScreenOf(pill);
            const float middle = 430;
            float pills = BadgeEdgeJourneys.PillsBottom(game, home with { X = middle - (home.Width / 2) - FixedPart.Gap, Width = home.Width + (2 * FixedPart.Gap) });
            Assert.True(pills > camera.ScreenSize.Y - ClearOfScreenEdges.TopBand + 30, "the pills end too near the bar's edge here to leave open ground under them");
            var wanted = new Vector2(middle - home.Centre.X, pills - belowThePills - home.Top);
            FloorController.LookAt(camera.Node.Position - new Vector3(wanted / camera.PixelsPerUnit, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(3);

            Rect shown = BadgeEdgeJourneys.ScreenOf(pill);
            bool isShown = pill.ActiveInScene && !label.GivesWay;
            if (atHome && (!isShown || !label.IsAtHome)) wrong.Add($"zoom {zoom}: shown {isShown}, at home {label.IsAtHome}, at {shown.X:0}-{shown.Right:0}, top {shown.Top:0} under pills at {pills:0}");
            else if (!atHome && label.IsAtHome && isShown) wrong.Add($"zoom {zoom}: stayed at home, top {shown.Top:0} under pills at {pills:0}");
            if (isShown && FixedPart.ShiftClear(shown.Grown(-0.5f), Rect.Between(Vector2.Zero, camera.ScreenSize), asDrawn: true) != Vector2.Zero)
            {
                wrong.Add($"zoom {zoom}: shows at {shown.X:0}-{shown.Right:0}, top {shown.Top:0}, within a gap of the pills at {pills:0}");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    // The tower's name board brought up under the pills, its middle under the power pill: it shows while its top stays a gap below
    // the pills over it, though that lies within the bar's strip, and hides once it would come within a gap of them.
    [GameTheory]
    [InlineData(16f, true)]
    [InlineData(FixedPart.Gap + 4, true)]
    [InlineData(FixedPart.Gap - 4, false)]
    [InlineData(-30f, false)]
    public void The_towers_name_board_under_the_top_bar_shows_until_it_would_come_onto_the_bars_pills(float belowThePills, bool isShown)
    {
        Driver game = Driver.StartInTower().Step(2);
        Camera camera = Camera.Main!;
        NameBoard board = Stage.FindAll<NameBoard>().Single();

        // The opening view holds the board in at the screen's left: the camera first goes left until it stands at home.
        FloorController.LookAt(camera.Node.Position - new Vector3(240 / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        Rect home = board.OnScreen!.Value;
        const float middle = 430;
        float pills = BadgeEdgeJourneys.PillsBottom(game, home with { X = middle - (home.Width / 2), Width = home.Width });
        Assert.True(pills > camera.ScreenSize.Y - ClearOfScreenEdges.TopBand + 30, "the pills reach the bar's edge here");
        var wanted = new Vector2(middle - home.Centre.X, pills - belowThePills - home.Top);
        FloorController.LookAt(camera.Node.Position - new Vector3(wanted / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);

        Rect? shown = board.OnScreen;
        Assert.True(isShown == shown is not null, $"shown {shown is not null}, {belowThePills} px under the pills at {pills:0}");
        Assert.True(isShown == board.Node.FindAllBelow<WorldSprite>()[0].Enabled, "the board's face does not follow whether it shows");
    }
}
