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

    /// <summary>
    /// A lamp on the tower's side of the street, under all that stands: its pole is thin, and where it stands before the tower's name
    /// board, which keeps its size as the camera zooms out, and before the people on the pavement, its head would cover their words
    /// and faces.
    /// </summary>
    public const int PavementLamp = 0;
    public const int Shade = 2;
}
