/*
 * Runs small dialogue trees written as YAML and records what they say. Play sets the hooks, reads
 * the text through PlainReader and starts the tree; from then on the hooks put spoken lines and
 * the final status into _heard, and keep the latest requests in _line and _choice. A test moves
 * the dialogue on by answering those requests.
 */
namespace Wexo.Tests;

public class DialogueTreeTests
{
    private readonly List<string> _heard = [];
    private SubtitleRequest? _line;
    private ChoiceRequest? _choice;

    [GameFact]
    public void Branches_join_again_and_a_selected_option_is_said_before_selecting_returns()
    {
        Play("""
            variables: { name: May, isRich: false }
            steps:
              - say: Hello [name]
              - choose:
                  - { say: Caviar, when: isRich }
                  - { say: Toast, when: not isRich, then: [say: Buttered] }
                  - { say: Nothing }
              - say: Bye
            """);
        _line!.Continue();
        // Caviar is closed because isRich is false, yet the others keep their places in the file,
        // 1 and 2, and Select takes those numbers.
        Assert.Equal([1, 2], _choice!.Options.Select(option => option.Index));
        Assert.True(_choice.FollowsLine);

        _choice.Select(1);
        // The choice is already made, so this second answer must change nothing.
        _choice.Select(2);
        Assert.Equal(["Hello May", "Toast"], _heard);
        // The hook replaces _line during each call: the first leads from Toast to Buttered, the
        // second to Bye, and the third ends the tree with Success.
        for (int line = 0; line < 3; line++) _line.Continue();
        Assert.Equal(["Hello May", "Toast", "Buttered", "Bye", "Success"], _heard);
    }

    [GameFact]
    public void A_request_counts_once_is_held_while_paused_and_lapses_with_a_stop()
    {
        DialogueTree tree = Play("steps: [say: one, say: two, say: three, say: four]");
        SubtitleRequest first = _line!;
        first.Continue();
        // A repeated answer to the same request must not skip line two.
        first.Continue();
        tree.Pause();
        _line!.Continue();
        Assert.Equal(["one", "two"], _heard);

        // Resuming lets the held answer through, which brings line three; after the stop its
        // answer brings neither line four nor a status.
        tree.Resume();
        tree.Stop();
        _line.Continue();
        Assert.Equal(["one", "two", "three"], _heard);
    }

    [GameFact]
    public void Draws_follow_the_weights_of_the_open_branches()
    {
        for (int play = 0; play < 400; play++)
        {
            Play("steps: [chance: [{ weight: 50, when: never }, { weight: 3, then: [say: often] }, { then: [say: seldom] }]]");
        }

        Assert.Equal(400, _heard.Count(said => said is "often" or "seldom"));
        // The closed branch's 50 does not count, leaving 3 against a default of 1: a quarter of
        // 400 is 100, and 30 either way is over three standard deviations.
        Assert.InRange(_heard.Count(said => said == "seldom"), 70, 130);
    }

    [GameFact]
    public void A_choice_with_nothing_to_offer_ends_the_dialogue()
    {
        Play("steps: [choose: [{ say: no, when: never }]]");
        // An empty list is a fault and ends in Error, whereas options that are all closed end in
        // Failure.
        Sandbox.ExpectFault<InvalidOperationException>(() => Play("steps: [choose: []]"));
        Assert.Equal(["Failure", "Error"], _heard);
    }

    private DialogueTree Play(string file)
    {
        DialogueHooks.Set(
            line => _heard.Add((_line = line).Statement.Text), choice => _choice = choice, tree => _heard.Add($"{tree.Status}"));
        DialogueTree tree = new PlainReader().Read(file).Instantiate();
        tree.Start();
        return tree;
    }

    private sealed class PlainReader : DialogueReader
    {
        public DialogueTree Read(string file) => Read(Yaml.Parse(file));

        protected override DialogueNode Make(DialogueStep step) => step.Kind switch
        {
            Choose => new ChoiceNode(OptionsOf(step, (text, _, when) => new DialogueOption(new(text.AsText()), when)))
            { SaysSelection = true },
            Chance => new ChanceNode(WeightsOf(step)),
            _ => new LineNode(new(step.Value.AsText())),
        };
    }
}
