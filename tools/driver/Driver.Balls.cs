namespace Wexo.Tools;

public sealed partial class Driver
{
    private const float AimingHeight = 600;
    private const float AimingTravel = 5;

    /// <summary>A pile that reaches over the brim, of balls that cannot merge.</summary>
    public static (int Level, float X, float Y)[] Overflowing =>
        [(11, 196, 296), (11, 524, 400), (11, 196, 570), (11, 524, 690), (11, 196, 850), (11, 500, 970)];

    /// <summary>Opens the ball-merging game on these balls, by level and screen position, with a ball of level 1 waiting.</summary>
    public Driver OpenBottle(params IEnumerable<(int Level, float X, float Y)> balls)
    {
        Vector2 middle = new(Display.Width / 2f, 525);
        GamePlayer.GetModel<ComposeModel>()
            .SaveBalls([.. balls.Select(ball => (tBall.LvToID(ball.Level), new Vector2(ball.X, ball.Y) - middle))], tBall.LvToID(1));
        return Open(SystemEntry.SystemEntry_ComposeController);
    }

    /// <summary>
    /// Waits for the next ball of the ball-merging game, and drags it from the middle of the jar to <paramref name="x"/> on the screen,
    /// where it lets go.
    /// </summary>
    [ScriptStep]
    public Driver DropBall(float x)
    {
        float from = (Display.Width / 2f) + (x > Display.Width / 2f ? -AimingTravel : AimingTravel);
        return Until("CreatPoint/Ball").Drag(from, AimingHeight, x, AimingHeight, seconds: 0);
    }
}
