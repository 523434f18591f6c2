/*
 * Checks that the screens can play the dialogue trees behind named scenes, phone chats and
 * confidences, and reports what would stop them. Examine sends scene names to CheckScene and table
 * rows to CheckChat and CheckConfidence; all three go through Load, which applies the rules that
 * the trees share, before they add rules of their own. Load also notes the path as used and makes
 * it the subject that Need puts before a problem, so it has to run before any Need about that
 * tree. The search for unplayed trees reads those notes and therefore comes last.
 */
using System.Text;

namespace Wexo.Tools;

/// <summary>Every path of every dialogue tree can be played by its screen, and every scene that code names exists.</summary>
internal sealed class DialogsCheck : TableCheck
{
    /// <summary>The scenes that code plays by name, each with the number of values that it is given.</summary>
    internal static readonly Dictionary<string, int> NamedScenes = new()
    {
        ["shop_npc"] = 0,
        [SecretaryMsgType.secretary_warning_max] = 2,
        [SecretaryMsgType.secretary_warning_angry] = 2,
        [SecretaryMsgType.secretary_warning_go] = 2,
        ["talk_enter_carshop"] = 1,
        ["talk_enter_carshop_1"] = 1,
        ["talk_enter_house"] = 1,
        ["talk_enter_house_1"] = 1,
        ["talk_car_lackPlace"] = 0,
        ["talk_car_bought"] = 0,
        ["talk_house_bought"] = 0,
    };

    /// <summary>
    /// Filled by Load and read at the end of Examine, where a tree path that is missing from it
    /// counts as unplayed.
    /// </summary>
    private readonly HashSet<string> _used = [];
    /// <summary>
    /// Path of the tree that Load was last given. Need reads it, so until Load has run for a tree,
    /// problems would carry the name of the one before.
    /// </summary>
    private string _subject = "";

    /// <summary>The statements along each way through a tree. A choice gives its answer, and a draw nothing.</summary>
    public static IEnumerable<List<(DialogueNode Node, DialogStatement_Talk Said)>> PathsOf(DialogueTree tree, int from = 0)
    {
        // The end gives one empty path, not zero paths, because SelectMany would otherwise drop
        // the steps that lead here. The recursion stops nowhere else, so the connections must not
        // form a loop.
        if (from == DialogueTree.End) return [[]];
        DialogueNode node = tree.Nodes[from];
        // Branch n of a node pairs with option n of a choice. A choice whose two options both lead
        // to one closing line gives two paths, [option 0, line] and [option 1, line]; a node
        // without a talk statement adds no step.
        return node.Connections.SelectMany((target, branch) => PathsOf(tree, target).Select(rest =>
            StatementOf(node, branch) is DialogStatement_Talk said ? [(node, said), .. rest] : rest));
    }

    protected override void Examine()
    {
        foreach ((string name, int values) in NamedScenes) CheckScene(name, values);
        // For these employees the prefab column doubles as the name of a scene, which is given one
        // value.
        foreach (tShopEmployee manager in Rows<tShopEmployee>().Where(row => row.propertyType == EnumDefine.ValueProperty.OfflineLimit))
        {
            CheckScene(manager.prefab, 1);
        }

        Node mainScreen = Assets.Load<Node>($"UI/View/{nameof(UIHostView)}");
        // A talk row without text is accepted if its location can be found on the main screen.
        Each<tTalk>(talk => Require(talk, talk.talk != 0 || mainScreen.Find(talk.location) is not null, "it points at nothing"));
        Each<tPhoneCondition>(CheckChat);
        Each<tTreeholeCondition>(CheckConfidence);
        // Has to stay after the checks above, since a tree counts as played once one of them has
        // loaded it.
        foreach (string path in Assets.Builtin.Paths.Where(path => path.StartsWith(DialogTreeSlot.Root)))
        {
            Report.Require(_used.Contains(path), $"nothing that is known here plays {path}");
        }
    }

    /// <summary>
    /// The branch matters for a choice alone, where it picks the option. Null tells PathsOf to pass
    /// over the node without a step.
    /// </summary>
    private static Statement? StatementOf(DialogueNode node, int branch) => node switch
    {
        LineNode line => line.Statement,
        ChoiceNode choice => choice.Options[branch].Statement,
        ActionNode { Task: PhoneChatTask task } => task.statement,
        _ => null,
    };

    /// <summary>
    /// The minimum argument count is the highest placeholder index plus one, so a text with just
    /// {1} needs two values. Text 0 means no words and passes; otherwise the entries of all
    /// languages must comply.
    /// </summary>
    private static bool TakesAtMost(uint text, int values) =>
        text == 0 || Data.Texts.All[text].Entries.All(words => CompositeFormat.Parse(words.Value.AsText()).MinimumArgumentCount <= values);

    private void Need(bool holds, string problem) => Report.Require(holds, $"{_subject}: {problem}");

    private DialogueTree Load(string path, int values)
    {
        // Noted before loading, so a tree that fails to load is not reported a second time as
        // unplayed, and later problems bear its path.
        _used.Add(_subject = path);
        var tree = Assets.Load<DialogueTree>(path);
        // Without branches a node yields no path, and the checks that walk PathsOf would silently
        // pass over whatever leads to it.
        Need(tree.Nodes.All(node => node.Connections.Count > 0), "a choice or draw has no branches");
        Need(tree.Nodes.OfType<ChoiceNode>().All(choice => choice.Options.Count == 2), "a choice has two answers");
        // Paths repeat the steps they share, so Distinct keeps a line after a choice from being
        // reported once for each answer.
        foreach (DialogStatement_Talk said in PathsOf(tree).SelectMany(way => way).Select(step => step.Said).Distinct())
        {
            Need(said.nameID == 0 || Data.Texts.All.ContainsKey(said.nameID), $"there is no text {said.nameID}");
            Need(TakesAtMost(said.textID, values), $"a line has more placeholders than its {values} values");
        }

        return tree;
    }

    /// <summary>
    /// Runs inside Report.Try under the scene's name, so that a scene which throws becomes a
    /// problem and the remaining ones are still examined.
    /// </summary>
    private void CheckScene(string name, int values) => Report.Try(name, () =>
    {
        DialogueTree tree = Load(DialogTreeSlot.Scenes + name, values);
        Node portraits = Assets.Load<Node>($"UI/View/{nameof(UIDialogView)}").At("Npc");
        Need(!tree.Nodes.OfType<ChoiceNode>().Any(), "a scene cannot offer a choice");
        foreach (string head in tree.Nodes.OfType<DialogNode_Talk>().Select(line => line.statement.head))
        {
            Need(head == DialogStatement_Talk.BossHead || portraits.Find(head) is not null, $"the view has no portrait '{head}'");
        }
    });

    private void CheckChat(tPhoneCondition condition)
    {
        tPhone chat = Table<tPhone>.Get(condition.chatId);
        // Chats on these three triggers are given one value and may use {0}; on the others a
        // placeholder is a problem.
        int subjects = condition.triggerName is ChatTrigger.CompanyAtTop or ChatTrigger.CarBought or ChatTrigger.HouseBought ? 1 : 0;
        DialogueTree tree = Load(DialogTreeSlot.Chats + chat.dtAsset, subjects);
        bool isFollowUp = condition.triggerName == ChatTrigger.FollowUp;
        Need(TakesAtMost((uint)chat.message, subjects), "its preview names a subject that it does not have");
        Need(condition.cooltime <= 0, "with a cool time it never starts");
        Need(!ChatController.FollowUps.Values.Contains(condition.id), "its condition's id would start a follow-up");
        Need(HasSubject(condition, (uint)chat.name), $"trigger {condition.triggerName} never reports {condition.condition}");
        // Passed on to CheckChatPath, which forbids cash in a chat that can run again: a
        // follow-up, or a tree that keeps a first-time variable.
        bool isReplayable = isFollowUp || tree.Blackboard.ContainsKey(ChattingController.FirstTimeVariable);
        foreach (var path in PathsOf(tree)) CheckChatPath(path, (uint)chat.name, isReplayable);
    }

    /// <summary>
    /// The trigger decides how the condition column is read: as the id of a company, car or
    /// property, or as a star count. A follow-up passes if its partner has no entry in FollowUps or
    /// the entry equals the column; an unlisted trigger fails.
    /// </summary>
    private static bool HasSubject(tPhoneCondition condition, uint partner) => condition.triggerName switch
    {
        ChatTrigger.CompanySettled or ChatTrigger.CompanyAtTop => Table<tCompany>.ContainsID(condition.condition),
        ChatTrigger.CarBought => Table<tCar>.ContainsID(condition.condition),
        ChatTrigger.InBuilding or ChatTrigger.HouseBought => Table<tProperty>.ContainsID(condition.condition),
        ChatTrigger.Stars => condition.condition <= TopStar,
        ChatTrigger.FollowUp => !ChatController.FollowUps.TryGetValue(partner, out uint reported) || reported == condition.condition,
        _ => false,
    };

    private void CheckChatPath(List<(DialogueNode Node, DialogStatement_Talk Said)> path, uint partner, bool isReplayable)
    {
        Need(path is [{ Node: not ChoiceNode }, ..], "a chat cannot begin with a choice");
        Need(path is [.., { Node: PhoneChatNode { statement.IsFinish: true } }], "a path does not end with a line");
        // Running total that the uids must match. A line adds 1 and a choice adds Steps, so line,
        // choice, line must carry 1, 1 + Steps and 2 + Steps.
        int uid = 0;
        foreach ((DialogueNode node, DialogStatement_Talk said) in path)
        {
            var step = (PhoneChatStatement)said;
            uid += node is ChoiceNode ? PhoneChatMultipleChoiceNode.Steps : 1;
            Need(step.uid == uid, $"step {uid} has the uid {step.uid}");
            Need(step.nameID == 0 || step.nameID == partner, "it is from somebody other than its row says");
            // The flag must be set exactly when the step has a nameID or is a waiting record; a
            // mismatch either way is a problem.
            Need(step.autoFinish == (step.nameID != 0 || step.specialType == ChatRecord.Waiting), $"step {uid} waits for the wrong party");
            if (step.happens is [ChatAward.Cash]) Need(!isReplayable && step.parameters[0] > 0, "its cash is none, or can be farmed");
            if (step.happens is [ChatAward.Company]) Need(Table<tCompany>.ContainsID((uint)step.parameters[0]), "no such company");
        }
    }

    private void CheckConfidence(tTreeholeCondition confidence)
    {
        DialogueTree tree = Load(DialogTreeSlot.Confidences + confidence.dtAsset, 0);
        tEmployee teller = Table<tEmployee>.Get((uint)confidence.characterPrefab);
        Need(teller.GetGift().Values.Any(gift => gift[1] == confidence.id), "its employee's gift column does not name it");
        foreach (var path in PathsOf(tree))
        {
            // Equal counts mean that no path skips a node, so both answers of a choice must lead
            // on to the same next line.
            Need(path.Count == tree.Nodes.Count, "a replay goes by position, so every path passes every line");
            // The shortest valid path is line, choice, line. With the alternation required below,
            // an odd count puts a line at both ends.
            Need(path.Count >= 3 && path.Count % 2 == 1, "it has a choice, and ends with a line");
            Need(path.Index().All(step => step.Item.Node is ChoiceNode == (step.Index % 2 == 1)), "lines and choices take turns");
            // A choice's Meta holds the id of its event as text; one that is not a number throws
            // here.
            tTreeholeEvent[] answers =
                [.. path.Where(step => step.Node is ChoiceNode).Select(step => Table<tTreeholeEvent>.Get(uint.Parse(step.Said.Meta)))];
            Followed.UnionWith(answers.Select(answer => (typeof(tTreeholeEvent), (long)answer.id)));
            // The answers are in path order, so the last one is the final choice, whose object3
            // must be the id of an ending.
            Need(answers is [.., var last] && Table<tTreeholeEnding>.ContainsID((uint)last.object3), "a last answer leads to no ending");
        }
    }
}
