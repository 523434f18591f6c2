/*
 * Turns a chat's content into a DialogueTree by overriding the steps of DialogueReader: Expand
 * adds typing pauses, NumbersOf says how many numbers a step uses up, and Make builds its node.
 * Those numbers become the statements' uids, while random branches are counted apart.
 */
namespace Wexo.Game;

/// <summary>Reads a chat, and numbers its steps along each path.</summary>
public sealed class ChatReader(ContentValue file) : DialogueReader
{
    private const string Them = "them";
    private const string Me = "me";
    private const string Wait = "wait";

    /// <summary>
    /// Gives random branches their uids from 1 in the order they are made; draws are stored under
    /// these, so a branch inserted earlier shifts the later ones.
    /// </summary>
    private int _selectors;

    public DialogueTree Read() => Read(file, "from");

    /// <summary>
    /// A choice numbered 4 also uses 5 for the answer sent, so the next step is 6. A random branch
    /// shows no bubble and takes no number.
    /// </summary>
    protected override int NumbersOf(string kind) => kind switch
    {
        Choose => PhoneChatMultipleChoiceNode.Steps,
        Chance => 0,
        _ => 1,
    };

    /// <summary>
    /// Puts a pause before each partner line; its seconds travel as text, which Make reads back as
    /// a float.
    /// </summary>
    protected override IEnumerable<(string Kind, ContentValue Value)> Expand(string kind, ContentValue value) =>
        kind == Them ? [(Wait, value.WithText($"{PhoneChatWait.UsualSeconds}")), (kind, value)] : [(kind, value)];

    protected override DialogueNode Make(DialogueStep step) => step.Kind switch
    {
        Them => Line(step, file["from"].As<uint>()),
        Me => Line(step, 0),
        Wait => new ActionNode(new PhoneChatWait(step.Number, step.Value.AsFloat())),
        "cash" => Award(step, ChatAward.Cash, step.Value.AsInt()),
        "company" => Award(step, ChatAward.Company, step.Value.AsInt()),
        "shop" => Award(step, ChatAward.ShopLink, 0),
        Choose => new PhoneChatMultipleChoiceNode(Answers(step)) { saySelection = true },
        Chance => new PhoneChatProbabilitySelector(WeightsOf(step)) { uid = ++_selectors },
        _ => throw step.Value.Error($"a chat has no step '{step.Kind}'"),
    };

    /// <summary>
    /// Speaker 0 is the player, whose lines alone need a tap.
    /// </summary>
    private static PhoneChatNode Line(DialogueStep step, uint speaker) =>
        new(new PhoneChatStatement
        {
            uid = step.Number,
            nameID = speaker,
            textID = step.Value.As<uint>(),
            autoFinish = speaker != 0,
            IsFinish = step.IsLast,
        })
        { Actor = step.Kind };

    private static ActionNode Award(DialogueStep step, int kind, int parameter) =>
        new(new PhoneChatAwardActionTask(step.Number, [kind], [parameter]));

    private static List<PhoneChatChoice> Answers(DialogueStep step) => OptionsOf(step, (text, meta, condition) =>
        new PhoneChatChoice(new() { uid = step.Number + 1, textID = text.As<uint>(), Meta = meta }, condition));
}
