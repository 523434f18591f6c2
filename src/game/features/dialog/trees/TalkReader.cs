/*
 * Builds a dialogue tree by turning each step of the file into a node, chosen by the step's kind.
 */
namespace Wexo.Game;

/// <summary>Reads a dialogue scene or a confidence: lines by the file's cast, by "boss" or by the nameless "them".</summary>
public sealed class TalkReader(ContentValue file) : DialogueReader
{
    public DialogueTree Read() => Read(file, "cast");

    /// <summary>
    /// The fixed kinds are tried before the cast, so a cast entry named "boss" or "them" is not
    /// looked up. With "anna" cast as 1201, a step "anna: 5005" becomes a line with head "anna",
    /// nameID 1201 and textID 5005. A kind found nowhere is an error at that step.
    /// </summary>
    protected override DialogueNode Make(DialogueStep step) => step.Kind switch
    {
        Choose => new ChoiceNode(OptionsOf(step, (text, meta, condition) =>
            new DialogueOption(new DialogStatement_Talk { textID = text.As<uint>(), Meta = meta }, condition))),
        Chance => new ChanceNode(WeightsOf(step)),
        DialogStatement_Talk.BossHead => Line(step, step.Kind, 0),
        "them" => Line(step, "", 0),
        _ when file.Find("cast")?.Find(step.Kind) is { } name => Line(step, step.Kind, name.As<uint>()),
        _ => throw step.Value.Error($"'{step.Kind}' is not in the cast"),
    };

    private static DialogNode_Talk Line(DialogueStep step, string head, uint name) =>
        new(new DialogStatement_Talk { head = head, nameID = name, textID = step.Value.As<uint>() }) { Actor = step.Kind };
}
