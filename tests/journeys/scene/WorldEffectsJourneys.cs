using SkiaSharp;

namespace Wexo.Tests;

/// <summary>What passes over the tower while the game shows it, drawn beneath the main screen's bars and buttons.</summary>
public class WorldEffectsJourneys
{
    // The bat's dusk streams its bats and sparkles across the whole screen while the night is skipped: as drawn, frame after frame, no
    // bat nor sparkle lies over a part of the main screen, the top bar, the side buttons, the task strip or the bottom row, and they
    // pass under the task strip's button on their way.
    [GameFact]
    public void The_skipped_nights_bats_pass_under_the_main_screens_parts()
    {
        Driver game = Driver.StartInTower().SkipToHour(0).AwaitVisitor(VisitorId.Bat);
        game.Tap("SkipNightHint").Settle().Tap("RootPanel/MidPanel/BtnSure").Until("BatMagic", 2);
        Node magic = game.Find("BatMagic");
        Node[] parts = [.. game.Find(nameof(UIHostView)).Subtree().Where(node => node.Get<FixedPart>() is not null)];
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        HashSet<string> crossed = [];
        for (int frame = 0; frame < 90 && magic.IsAlive(); frame += 3)
        {
            game.Step(3);
            FrameNotes notes = new();
            FrameRenderer.Render(surface.Canvas, notes);
            DrawnPicture[] effects = [.. notes.Pictures.Where(picture => picture.Node?.IsWithin(magic) == true && picture.Node != magic)];
            foreach (DrawnPicture piece in notes.Pictures)
            {
                if (piece.Node is not { } node || Array.Find(parts, node.IsWithin) is not { } part) continue;
                foreach (DrawnPicture effect in effects.Where(effect => effect.Area.Overlaps(piece.Area)))
                {
                    crossed.Add(part.Name);
                    Assert.True(effect.Order < piece.Order, $"{effect.Node!.Name} is drawn over {node.Path} at frame {frame}");
                }
            }
        }

        Assert.Contains("BtnTask", crossed);
    }
}
