namespace Wexo.Game;

/// <summary>The values of <see cref="tProperty.improve_type"/>: what a great building does.</summary>
public static class BuildingEffect
{
    public const int Power = 0;
    public const int Mood = 1;
    public const int Cash = 2;
}
