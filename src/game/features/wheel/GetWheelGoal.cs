namespace Wexo.Game;

/// <summary>Where a spin ends, and the drop group that it wins.</summary>
public sealed class GetWheelGoal
{
    public int goalIndex;
    public uint groupId;
    public bool isSpecial;
}
