using SkiaSharp;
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
        using SKFont smallest = new(Font.Default.Typeface, 20);
        float capitals = Math.Abs(smallest.Metrics.CapHeight);

        int side = (int)MathF.Round(MathF.Abs(shown.Height));
        List<string> small = [];
        foreach (int level in Enumerable.Range(1, 7))
        {
            Sprite shield = Sprite.Find($"Icon/icon_Grade{level}")!;
            int letters = LetterRows(shield, side);
            if (letters < capitals) small.Add($"grade {level}: {letters} px");
        }

        Assert.True(small.Count == 0, $"on a {side} px shield, under the {capitals:0.#} px capitals of a 20 px text: {string.Join(", ", small)}");
    }

    // The rows of the painted shield that hold the letters' white, from the first to the last.
    private static int LetterRows(Sprite shield, int side)
    {
        using SKBitmap pixels = new(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (SKCanvas canvas = new(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            shield.Texture.PaintInto(canvas, new SKRect(0, 0, side, side));
        }

        int first = -1, last = -1;
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                SKColor colour = pixels.GetPixel(x, y);
                if (colour is not { Alpha: > 240, Red: > 240, Green: > 240, Blue: > 240 }) continue;
                if (first < 0) first = y;
                last = y;
                break;
            }
        }

        return first < 0 ? 0 : last - first + 1;
    }
}
