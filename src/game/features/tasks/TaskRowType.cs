namespace Wexo.Game;

/// <summary>The values of <see cref="tTask.type"/>. The last two differ from the keys of their lines.</summary>
public static class TaskRowType
{
    public const uint Main = 0;
    public const uint Second = 1;
    public const uint Third = 2;
    public const uint Hidden = 4;
    public const uint Timed = 5;
}
