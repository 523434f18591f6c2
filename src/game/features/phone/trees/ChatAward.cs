namespace Wexo.Game;

/// <summary>The kinds of award in a chat: the first of a statement's <see cref="IChatStatement.happens"/>.</summary>
public static class ChatAward
{
    public const int Cash = 1;
    public const int Company = 2;
    public const int ShopLink = 3;
}
