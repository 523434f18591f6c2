namespace Wexo.Framework;

/// <summary>Lowers its panel's top edge below the part of the screen that a notch may cover.</summary>
public sealed class SimpleDisplayAdapter : Component
{
    /// <summary>The strip above the safe area, in the units of the UI.</summary>
    public static float UnsafeTop(Vector2 screen, Rect safeArea)
    {
        if (screen.Y - safeArea.Height <= 1) return 0;
        float top = screen.Y - safeArea.Top;
        bool isWide = screen.X / Display.Width > (int)screen.Y / Display.Height;
        return isWide ? top / Math.Max(1, (int)screen.X / Display.Width) : top;
    }

    protected override void OnAwake()
    {
        if (UnsafeTop(Display.Size, Display.SafeArea) is > 0 and var top) Node.Rect.OffsetMax = new Vector2(0, -top);
    }
}
