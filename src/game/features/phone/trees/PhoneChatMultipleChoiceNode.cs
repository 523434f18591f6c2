namespace Wexo.Game;

/// <summary>The player's answers at one point of a chat. The node is a step, and the answer that is sent is the next.</summary>
public sealed class PhoneChatMultipleChoiceNode(IReadOnlyList<PhoneChatChoice> availableChoices) : ChoiceNode(availableChoices)
{
    /// <summary>How far an answer's uid lies after that of the statement before the choice.</summary>
    public const int Steps = 2;

    /// <summary>The answer that is chosen is then sent as the player's line.</summary>
    public bool saySelection
    {
        get => SaysSelection;
        init => SaysSelection = value;
    }
}
