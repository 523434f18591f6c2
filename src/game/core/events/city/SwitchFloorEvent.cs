namespace Wexo.Game;

/// <summary>The house floor changed from <c>lastFloor</c> to <c>currFloor</c>.</summary>
public sealed class SwitchFloorEvent : Event
{
    public int currFloor;
    public int lastFloor;
}
