/*
 * Names bubble rows that code looks up by id, as SetUpRoom does with OfficePraise and
 * OfficeComplaint to time an office's first comments.
 */
namespace Wexo.Game;

/// <summary>The rows of <see cref="tBubble"/> that code names.</summary>
public static class BubbleId
{
    public const uint Breakdown = 1;
    public const uint Dirt = 3;
    public const uint ToiletComplaint = 9;
    public const uint MeetingComplaint = 10;
    public const uint OfficeComplaint = 11;
    public const uint PlacePraise = 16;
    public const uint OfficePraise = 17;
    public const uint BesidePraise = 18;
    public const uint StaffPraise = 19;
}
