namespace Wexo.Game;

/// <summary>
/// Plays the chat whose condition it is opened with. A chat always runs from its start: the steps that it had reached before pass
/// unseen, with the answers and draws that were stored.
/// </summary>
[Feature(SystemEntry.SystemEntry_Chatting)]
public sealed partial class ChattingController : Controller
{
    /// <summary>A tree with this variable starts over when it was left half-way.</summary>
    public const string FirstTimeVariable = "isFirst";

    private readonly ViewSlot<UIChattingView> _uIChattingView;
    private readonly DialogTreeSlot _dialogueTree = new(DialogTreeSlot.Chats);
    private SubtitleRequest? _request;
    private uint _id;
    private uint _npcName;
    private string _npcIcon = "";
    private string _playerIcon = "";
    private string? _companyName;

    public ChattingController() => _uIChattingView = new(Wire, failed: Exit);

    private static PhoneModel Phone => GamePlayer.GetModel<PhoneModel>();

    private ChatData Chat => Phone.GetChatDataById(_id);

    private tPhone Row => Table<tPhone>.Get(Chat.config.chatId);

    private PhoneChatStatement? Statement => _request?.Statement as PhoneChatStatement;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<SaveProbabilityEvent>(SaveProbability);
        EventEmitter.Register<LoadProbabilityEvent>(LoadProbability);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _id = (uint)startupParam;
        _npcName = PhoneModel.NpcOf(_id);
        _companyName = PhoneModel.SubjectOf(Chat.config);
        _uIChattingView.Show(OpenPanel, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _dialogueTree.Release();
        DialogueHooks.Clear();
        _request = null;
        if (Chat.finish) Phone.SetFirstNoRead(_npcName);
        if (Chat is { step: 0, config.triggerName: ChatTrigger.FollowUp }) Phone.SetChatFinish(_id);
        Phone.DeleteAllWaitNode(_npcName, byStartUp: false);

        // The list lingers for a few frames, and must not ask for a bubble that is gone.
        if (_uIChattingView.IsShown) RefreshChat();
        _uIChattingView.Hide();
        EventEmitter.Emit(EventCollection.refreshChatEvent);
    }

    private void Wire(UIChattingView view)
    {
        view.btn_quit.OnClick(Exit, Sounds.PanelCloses);
        WireBubbles(view.sr_chatList);
    }

    private void OpenPanel(UIChattingView view)
    {
        view.CleanTxt();
        _npcIcon = BossLook.Sprite(Row.head);
        _playerIcon = $"head_Boss_00{BossLook.Id + 1}";
        view.ShowHint(isOver: Chat.finish);
        view.tx_name.Text = LanguageUtility.ToWords(_npcName);
        RefreshChat(recalculate: true);
        if (!Chat.finish) StartDialogue(view);
        EventEmitter.Emit(EventCollection.refreshChatEvent);
    }

    private void StartDialogue(UIChattingView view)
    {
        if (Chat is { step: 0, config.triggerName: not ChatTrigger.FollowUp })
        {
            GameAnalytics.NewBusinessEvent("chat_start", ("phoneID", Row.id), GameAnalytics.TaskProgress);
        }

        _dialogueTree.Load(Row.dtAsset, view.dialogController, failed: Exit, loaded: tree =>
        {
            if (tree.Blackboard.ContainsKey(FirstTimeVariable)) StartOver(tree);
            DialogueHooks.Set(OnSubRequest, OnMultipleChoiceRequest, OnDialogueFinished);
            tree.Start();
        });
    }

    private void StartOver(DialogueTree tree)
    {
        tree.Blackboard[FirstTimeVariable] = !Chat.finish;
        Phone.RestartRecord(_id);
        RefreshChat(recalculate: true);
    }

    private void OnSubRequest(SubtitleRequest request)
    {
        var statement = (PhoneChatStatement)request.Statement;
        _request = request;
        _uIChattingView.View.CleanTxt();
        PhoneChatStatement.NoteData = Chat.step >= statement.uid;
        if (PhoneChatStatement.NoteData)
        {
            if (statement.IsFinish && !Chat.finish) FinishChat();
            request.Continue();
            return;
        }

        Phone.DeleteAllWaitNode(_npcName, byStartUp: false);
        RefreshChat();
        if (statement.specialType == ChatRecord.Waiting) WaitingDTNode(_npcName, statement);
        else if (statement.autoFinish || statement.specialType != ChatRecord.Spoken) ContinueChat(next: true);
        else if (statement.nameID == 0) _uIChattingView.View.OfferLine(WordsOf(statement.textID), Send);
        if (!statement.IsFinish) return;

        FinishChat();
        GameAnalytics.NewBusinessEvent("chat_finish", ("phoneID", _id));
    }

    private void OnMultipleChoiceRequest(ChoiceRequest choice)
    {
        int before = Statement?.uid ?? 0;
        uint answerUid = (uint)(before + PhoneChatMultipleChoiceNode.Steps);
        if (Chat.step <= before) Phone.SetChatStep(_id, isReset: false);
        if (Phone.GetChatDataSelect(_id, answerUid) is >= 0 and int stored)
        {
            choice.Select(stored);
            return;
        }

        _uIChattingView.View.OfferAnswers(choice.Options.Select(option => (Fill(option.Statement.Text), option.Index)), index =>
        {
            choice.Select(index);
            Phone.SetChatDataSelect(_id, answerUid, index);
            Answer();
        });
    }

    private void OnDialogueFinished(DialogueTree tree)
    {
        (Action? finished, _uIChattingView.View.FinishCallBack) = (_uIChattingView.View.FinishCallBack, null);
        finished?.Invoke();
    }

    /// <summary>The player's last line closes the chat: the partner's preview goes on to their next chat.</summary>
    private void Send()
    {
        _uIChattingView.View.CleanTxt();
        bool isLast = Statement?.IsFinish == true;
        ContinueChat(next: !isLast);
        if (isLast) Phone.SetFirstNoRead(_npcName);
    }

    /// <summary>The answer taken becomes a bubble; the partner's preview keeps its line.</summary>
    private void Answer()
    {
        if (_request is not { Statement: PhoneChatStatement statement } request) return;
        _uIChattingView.View.CleanTxt();
        Record(statement);
        RefreshChat();
        request.Continue();
    }

    /// <summary>
    /// Turns the current statement into a bubble, and lets the chat go on when <paramref name="next"/>. The preview is set first:
    /// going on runs the next statement at once, which may set a later one.
    /// </summary>
    private void ContinueChat(bool next)
    {
        if (_request is not { Statement: PhoneChatStatement statement } request) return;
        Record(statement);
        if (statement.textID != 0)
        {
            Phone.SetLastText(_npcName, _id, statement.textID);
            EventEmitter.Emit(EventCollection.refreshChatEvent);
        }

        RefreshChat();
        if (next) request.Continue();
    }

    private void Record(PhoneChatStatement statement)
    {
        Phone.SetChatStep(_id, isReset: false);
        Phone.SaveChatRecord(_id, _npcName, statement);
    }

    /// <summary>The partner is typing: the bubble is kept, and the chat goes on when the wait is over.</summary>
    private void WaitingDTNode(uint npc, PhoneChatStatement sta)
    {
        Phone.SetChatStep(_id, isReset: false);
        Phone.SaveChatRecord(_id, npc, sta);
        RefreshChat();
    }

    private void FinishChat()
    {
        Phone.SetChatFinish(_id);
        Phone.SetFirstNoRead(_npcName);
        _uIChattingView.View.ShowHint(isOver: true);
        EventEmitter.Emit(EventCollection.refreshChatEvent);
    }

    private string WordsOf(uint textId) => Fill(LanguageUtility.ToWords(textId));

    private string Fill(string words) => _companyName is null ? words : string.Format(words, _companyName);

    private void SaveProbability(SaveProbabilityEvent draw) => Phone.SaveChatProbability(_id, draw.id, draw.probability);

    private void LoadProbability(LoadProbabilityEvent request)
    {
        if (Phone.GetChatProbability(_id, request.id) is { } stored) request.selector?.recordId = stored.probability;
    }
}
