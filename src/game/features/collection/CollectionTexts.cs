/*
 * Gives names to the numbers of the language table's texts, which callers turn into words with
 * LanguageUtility.ToWords or LanguageUtility.Format. Unknown is a literal and is used as it is.
 */
namespace Wexo.Game;

/// <summary>The texts that the collection book shows from code.</summary>
public static class CollectionTexts
{
    public const string Unknown = "???";

    public const uint Claimed = 18;
    public const uint Company = 404;
    public const uint Employees = 405;
    public const uint Collected = 406;
    public const uint ReadAgain = 411;
    public const uint ReadStory = 412;
    public const uint Managers = 875;
    public const uint EntryLocked = 1647;
    /// <summary>
    /// Takes one argument, the formatted date or Unknown.
    /// </summary>
    public const uint CollectedOn = 4078;
    public const uint SignForAward = 4084;
    public const uint EmployeeLocked = 4088;
    public const uint EmployeePageLocked = 21619;
    public const uint GiftsHeld = 30307;
    public const uint NoGift = 30312;
    public const uint FriendshipAtTop = 30363;
    public const uint ScoreGain = 473001;
    public const uint NeedsCrown = 473002;
}
