/*
 * Names the ids of the phone's fixed texts; UIChattingView, for one, passes ChatOver or NoReplyYet
 * to LanguageUtility.ToWords for its hint.
 */
namespace Wexo.Game;

/// <summary>The texts that the phone's apps fill in.</summary>
public static class PhoneTexts
{
    public const uint CashTitle = 43;
    public const uint RankTitle = 44;
    public const uint CompanyUnlocked = 600;
    public const uint CashTaken = 601;
    public const uint OwnName = 618;
    public const uint OwnTitle = 659;
    public const uint EntryBelow = 1627;
    public const uint NoReplyYet = 412008;
    public const uint ChatOver = 412009;
}
