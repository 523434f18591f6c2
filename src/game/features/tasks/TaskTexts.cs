namespace Wexo.Game;

/// <summary>The texts of the task board and its tabs.</summary>
internal static class TaskTexts
{
    public const uint MainNumber = 66;
    public const uint TasksTab = 7158;
    public const uint ActivityTab = 7159;
}
