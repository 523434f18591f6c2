/*
 * Converts the display's pixel sizes into units of a 720 by 1280 design and derives how far the
 * screen departs from it. Both areas are computed once, when the type is first used, and the
 * static constructor then logs them with the values derived from them. Ratio reads the display at
 * each call, so ToAdaptor follows a changed display size while the areas stay as they were.
 */
namespace Wexo.Framework;

/// <summary>The screen, measured against the interface's design size.</summary>
public static class ScreenExtensions
{
    private const float NarrowestPlainRatio = 1.7f;
    private const float WidestPlainRatio = 1.8f;

    static ScreenExtensions()
    {
        using var report = StringBuilderHolder.Alloc(512);
        report.AppendLine("屏幕信息转换后结果:")
            .AppendLine($"原分辨率:{Display.Size}")
            .AppendLine($"屏幕区域:{ScreenArea}")
            .AppendLine($"安全区域:{SafeArea}")
            .AppendLine($"是否异形屏:{IsStrangeScreen}")
            .AppendLine($"刘海高度:{StrangeHeight}")
            .AppendLine($"刘海宽度:{StrangeWidth}")
            .AppendLine($"横向差:{HorizontalDiff}")
            .AppendLine($"纵向差:{VerticalDiff}")
            .AppendLine($"分辨率比例:{Ratio}");
        ULogger.Dbg(ULogger.Kernel, report.ToString());
    }

    /// <summary>The size that views are designed for.</summary>
    public static Vector2 StandResolution { get; } = new(720, 1280);
    /// <summary>
    /// Must stay below StandResolution: static initialisers run in textual order, and ConvertLogic
    /// would otherwise scale by 0.
    /// </summary>
    public static Vector2 ScreenArea { get; } = ConvertLogic(Display.Size);
    public static Vector2 SafeArea { get; } = ConvertLogic(Display.SafeArea.Size);

    /// <summary>Whether a notch or a bar takes some of the screen.</summary>
    public static bool IsStrangeScreen => MathF.Abs(ScreenArea.X - SafeArea.X) > 1 || MathF.Abs(ScreenArea.Y - SafeArea.Y) > 1;
    public static float StrangeWidth => IsStrangeScreen ? ScreenArea.X - SafeArea.X : 0;
    public static float StrangeHeight => IsStrangeScreen ? ScreenArea.Y - SafeArea.Y : 0;

    /// <summary>Width over height.</summary>
    public static float Ratio => Display.Size.X / Display.Size.Y;
    /// <summary>
    /// Both limits count as plain: 1920 by 1080, at about 1.78, gives false.
    /// </summary>
    public static bool ToAdaptor => Ratio is < NarrowestPlainRatio or > WidestPlainRatio;
    public static float HorizontalDiff => ToAdaptor ? ScreenArea.X - StandResolution.X : 0;
    public static float VerticalDiff => ToAdaptor ? ScreenArea.Y - StandResolution.Y : 0;

    /// <summary>Scales a point of the design size into the screen's area.</summary>
    public static Vector2 AdjustScreenPos(Vector2 screenPoint) => screenPoint * (ScreenArea / StandResolution);

    /// <summary>
    /// The factor comes from the width and serves both axes, which keeps proportions: 1080 by 2400
    /// pixels are scaled by 2/3 to 720 by 1600.
    /// </summary>
    private static Vector2 ConvertLogic(Vector2 pixels) => pixels * (StandResolution.X / Display.Width);
}
