using SkiaSharp;

namespace Wexo.Engine;

// What a template says about the particles. Lengths are in design pixels, angles in degrees anticlockwise from the right.
public sealed partial class ParticleEmitter
{
    private static readonly NumberRamp Steady = NumberRamp.Of(1);
    private static readonly NumberRamp FadingOut = NumberRamp.Of(1, 1, 1, 0);
    private static readonly Sprite Dot = Sprite.Painted("dot", new SKRect(-16, -16, 16, 16), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(0, 0, 15, paint);
    });

    /// <summary>A white dot when null. Replacing it changes the live particles too.</summary>
    public Sprite? Sprite { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public float Delay { get; set; }

    /// <summary>Particles thrown out at once, at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles for each second of a round.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public Interval Life { get; set; } = 1;

    /// <summary>The size of the rectangle in which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its heading a particle starts.</summary>
    public Interval Radius { get; set; }

    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    public Interval Speed { get; set; }

    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The sprite's longer side.</summary>
    public Interval Size { get; set; } = 24;

    public Interval Rotation { get; set; }

    public Interval Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>A factor on the size over a particle's life.</summary>
    public NumberRamp Scale { get; set; } = Steady;

    public NumberRamp Alpha { get; set; } = FadingOut;

    /// <summary>Whether particles stay where they are when the node moves on.</summary>
    public bool LeavesBehind { get; set; }
}
