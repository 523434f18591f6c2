/*
 * Names the building types by which the city map picks buttons, icons and actions.
 */
namespace Wexo.Game;

/// <summary>The values of <see cref="tProperty.type"/>.</summary>
public static class BuildingKind
{
    public const uint Tower = 1;
    public const uint House = 2;
    public const uint CarShop = 3;
    public const uint Great = 4;
    public const uint Other = 5;
}
