namespace Wexo.Game;

/// <summary>Repair a room. Starting it counts as doing it once.</summary>
public sealed class Task_21 : TallyTask
{
    public override void OnTaskStart() => Store(1);
}
