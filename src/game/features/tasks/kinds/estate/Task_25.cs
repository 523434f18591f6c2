namespace Wexo.Game;

/// <summary>Move into a tower, or into a later one. Parameters: its id.</summary>
public sealed class Task_25 : CountedTask
{
    protected override long Count => Saved.FloorData.BuildingId;

    protected override bool CheckGoal() =>
        base.CheckGoal() && Table<tProperty>.FindItemByID(Saved.FloorData.BuildingId)?.type == BuildingKind.Tower;
}
