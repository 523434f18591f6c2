namespace Wexo.Game;

/// <summary>Clean a room. Starting it counts as doing it once.</summary>
public sealed class Task_20 : TallyTask
{
    public override void OnTaskStart() => Store(1);
}
