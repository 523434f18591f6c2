/*
 * Gives the task lines fixed integer keys, from 0 to 4.
 */
namespace Wexo.Game;

/// <summary>The keys of <see cref="TaskModel.allTask"/>.</summary>
public static class TaskLine
{
    public const int Main = 0;
    public const int Second = 1;
    public const int Third = 2;
    public const int Hidden = 3;
    public const int Timed = 4;
}
