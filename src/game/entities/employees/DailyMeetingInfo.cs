namespace Wexo.Game;

/// <summary>How many meetings an employee has attended on a game day, and how many it may.</summary>
public sealed class DailyMeetingInfo
{
    public long day;
    public int num;
    public int max;
}
