namespace Wexo.Game;

/// <summary>A line of a chat.</summary>
public sealed class PhoneChatNode(PhoneChatStatement? statement = null) : LineNode(statement ?? new("New line"))
{
    public PhoneChatStatement statement => (PhoneChatStatement)Statement;
}
