namespace Wexo.Game;

/// <summary>What can start a chat: the values of <see cref="tPhoneCondition.triggerName"/>, each with the number that it reports.</summary>
public static class ChatTrigger
{
    /// <summary>The company.</summary>
    public const int CompanySettled = 0;

    /// <summary>The company.</summary>
    public const int CompanyAtTop = 1;

    /// <summary>The car.</summary>
    public const int CarBought = 3;

    /// <summary>The building.</summary>
    public const int InBuilding = 4;

    /// <summary>The new star count.</summary>
    public const int Stars = 5;

    /// <summary>A condition. The player taps a partner; these chats are never unread and can be replayed.</summary>
    public const int FollowUp = 6;

    /// <summary>The building.</summary>
    public const int HouseBought = 7;
}
