namespace Wexo.Game;

/// <summary>A line of a dialogue scene or a confidence.</summary>
public sealed class DialogNode_Talk(DialogStatement_Talk? statement = null) : LineNode(statement ?? new("This is a uitalk text"))
{
    public DialogStatement_Talk statement => (DialogStatement_Talk)Statement;
}
