namespace Wexo.Game;

/// <summary>
/// The park level changed from <c>LastLevel</c> to <c>CurrentLevel</c> (the guide's start-up sends it with <c>CurrentLevel</c> 0).
/// </summary>
public sealed class ParkLevelChangeEvent : Event
{
    public int LastLevel;
    public int CurrentLevel;
}
