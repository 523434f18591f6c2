namespace Wexo.Game;

/// <summary>The sorting orders around those of rugs (0) and of all that stands (1).</summary>
internal static class Depths
{
    public const int Land = -5;
    public const int Train = -4;

    /// <summary>Scenery behind the tower, which an upper floor must hide.</summary>
    public const int Backdrop = -3;

    public const int Outside = -2;
    public const int Floor = -1;
    public const int Shade = 2;
}
