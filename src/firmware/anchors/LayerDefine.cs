/*
 * Names the layers 0 to 23 with no gap and no number used twice, so a number leads back to one
 * name; as constants they are compiled into the code that uses them, so other assemblies need a
 * rebuild after a change.
 */
namespace Wexo.FirmWare;

/// <summary>The layer numbers of the game, for <see cref="Node.Layer"/> and the masks of cameras.</summary>
public static class LayerDefine
{
    public const int Default = 0;
    public const int Transparent = 1;
    public const int NoRaycast = 2;
    public const int Water = 3;
    /// <summary>
    /// UINode puts its hidden pool root on this layer.
    /// </summary>
    public const int UI = 4;
    public const int ExclusiveUI = 5;
    public const int Appearence = 6;
    public const int Attachment = 7;
    public const int Terrain = 8;
    public const int RefugeArea = 9;
    public const int InvisibleArea = 10;
    public const int Tree = 11;
    public const int VirtualTerrain = 12;
    public const int Obstacle = 13;
    public const int Trigger = 14;
    public const int Scene = 15;
    public const int Player = 16;
    public const int Monster = 17;
    public const int ModelShow = 18;
    public const int Mask = 19;
    public const int CommonScene = 20;
    public const int Effect = 21;
    public const int LightLayer = 22;
    public const int Temp = 23;
}
