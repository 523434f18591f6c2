namespace Wexo.Game;

/// <summary>The tower's clock as the mall reads it: a day, and a minute of that day.</summary>
public static class MallClock
{
    private const int MinutesPerHour = 60;

    public static long Day => GameTimeManager.GetCurrGameTime()[2];

    public static long Minute => GameTimeManager.GetCurrGameTime() is [long hour, long minute, ..] ? hour * MinutesPerHour + minute : 0;

    public static int MinuteOf(ReadOnlySpan<int> hourAndMinute) => hourAndMinute[0] * MinutesPerHour + hourAndMinute[1];
}
