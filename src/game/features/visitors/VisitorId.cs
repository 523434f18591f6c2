namespace Wexo.Game;

/// <summary>The visitors' events that code knows. All but the bat and the meeting are rows of <see cref="tAD"/>.</summary>
public static class VisitorId
{
    public const uint Investor = 1;
    public const uint Author = 2;
    public const uint Duchess = 4;
    public const uint Bat = 100;
    public const uint Meeting = NPCEventModel.MeetingEventId;
}
