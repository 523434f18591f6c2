namespace Wexo.Game;

/// <summary>Be in a certain tower. Parameters: its id.</summary>
public sealed class Task_6 : CountedTask
{
    protected override long Count => Saved.FloorData.BuildingId == Require[0] ? 1 : 0;

    protected override long Target => 1;
}
