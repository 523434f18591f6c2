using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

/// <summary>The grade's shield on a tenant's badge, as big as the tower shows it.</summary>
public class BadgeGradeJourneys
{
    // The letters are words a player reads: at the usual zoom and nearer, every grade's letters on the badge stand at least as tall
    // as the capitals of the smallest text the screen may show, the shield painted at the size the badge takes on the screen.
    [GameTheory]
    [InlineData(Camera2DFollow.size_defaultVal)]
    [InlineData(8f)]
    public void A_tenants_grade_letters_on_its_badge_read_as_large_as_the_smallest_text(float zoom)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        Camera.Main!.Size = zoom;
        game.LookAtRoom(Office_1).Step(3);
        Node grade = game.Find($"{Office_1}/room_common/Canvas/Logo/OverheatUI/Grade");
        Assert.True(grade.ActiveInScene, "the badge's grade is not shown");
        Rect shown = Rect.Between(UICanvas.ScreenPointOf(grade, grade.Rect.Area.Min), UICanvas.ScreenPointOf(grade, grade.Rect.Area.Max));
        float capitals = ScreenRules.Capitals();

        List<string> small = [];
        foreach (int level in Enumerable.Range(1, 7))
        {
            int letters = ScreenRules.LetterHeight(Sprite.Find($"Icon/icon_Grade{level}")!, shown);
            if (letters < capitals) small.Add($"grade {level}: {letters} px");
        }

        Assert.True(small.Count == 0, $"on a {MathF.Abs(shown.Height):0} px shield, under the {capitals:0.#} px capitals of a 20 px text: {string.Join(", ", small)}");
    }
}
