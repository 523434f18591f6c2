/*
 * Plays a story as a dialogue tree in a chat view, from the event that asks for it to the one that
 * reports its end. Open keeps the ids and shows the view; DisplayTreeChat then resets the state,
 * loads the tree and sets the hooks through which lines, choices and the end come back. On a first
 * reading Answer collects the choices and TakeAward saves them with the reward; a replay reads
 * them from the record and moves by the step buttons. The last answer decides the ending.
 */
using System.Collections;

namespace Wexo.Game;

/// <summary>Plays an employee's confidence. Its reward is paid once; from then on it is a replay, with the answers given marked.</summary>
[Feature(SystemEntry.SystemEntry_TreeHold)]
public sealed partial class TreeHoldController : Controller
{
    private const float PortraitScale = 0.4f;
    private const float ChoiceHeight = 645;
    private const float ReplayHeight = 700;
    private const float EndHeight = 575;
    private const float TapPause = 0.3f;
    private const float TypingDelay = 0.5f;
    private const float LetterSeconds = 0.01f;
    private const float CharacterSeconds = 0.035f;
    private const uint ClaimedText = 250;

    private readonly ViewSlot<UITreeChatView> _view;
    private readonly DialogTreeSlot _tree = new(DialogTreeSlot.Confidences);
    private readonly List<int> _answers = [];
    private tTreeholeEvent? _chosen;
    private Routine? _typing;
    private uint _conditionId;
    private uint _employeeId;
    private bool _isReplay;

    public TreeHoldController() => _view = new(Wire);

    private static TreeHoldModel Model => GamePlayer.GetModel<TreeHoldModel>();

    /// <summary>
    /// Follows the answer's event to its ending by object3. Null before an answer is chosen, or
    /// when the event or the ending has no row; no reward is offered then.
    /// </summary>
    private tTreeholeEnding? Ending => _chosen is null ? null : Table<tTreeholeEnding>.FindItemByID((uint)_chosen.object3);

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<DisplayTreeChatEvent>(Open);

    public override void OnExited()
    {
        base.OnExited();
        DialogueHooks.Clear();
        _typing?.Stop();
        _tree.Release();
        _view.Hide();
    }

    private static IEnumerator TypeOut(Label label)
    {
        // 100 letters take about 1 second in English and 3.5 in other languages, after the delay
        // of half a second.
        float pause = LanguageMatcher.SelectLan == LanguageMatcher.English ? LetterSeconds : CharacterSeconds;
        yield return label.RevealLetters(TypingDelay, pause);
    }

    private void Wire(UITreeChatView view)
    {
        view.BtnClose.OnClick(Close, Sounds.PanelCloses);
        view.BtnAward.OnClick(TakeAward);
        view.BtnLast.OnClick(() => Step(view.BtnLast, -1));
        view.BtnNext.OnClick(() => Step(view.BtnNext, 1));
    }

    private void Open(DisplayTreeChatEvent request)
    {
        (_conditionId, _employeeId) = (request.conditionId, request.employeeId);
        UIManager.LockInput(true);
        _view.Show(DisplayTreeChat, shown: UIManager.UnlockInput);
    }

    private void Close()
    {
        // Torn down before the event goes out, so listeners find the view already hidden. A
        // missing row and a failed load end here too, so the event does not prove that the story
        // was read.
        OnExited();
        EventCollection.TreeChatFinishEvent.storyId = _conditionId;
        EventEmitter.Emit(EventCollection.TreeChatFinishEvent);
    }

    private void DisplayTreeChat(UITreeChatView view)
    {
        if (Table<tTreeholeCondition>.FindItemByID(_conditionId) is not { } confidence)
        {
            ULogger.Error(0, "tTreeholeCondition has no row {0}", _conditionId);
            Close();
            return;
        }

        (_isReplay, _chosen, _nodeIndex) = (Model.HasRecordStoryRead(_conditionId), null, 0);
        _answers.Clear();
        _answers.AddRange(Model.GetRecordStoryStep(_conditionId) ?? []);
        view.IconName = confidence.characterIcon;
        view.TmpTitle.Text = LanguageUtility.ToWords(confidence.title);
        view.TmpMsg.Text = view.TmpDesc.Text = "";
        // The close button comes back only in OnDialogueFinished; until then the view offers no
        // way out.
        view.BtnClose.Node.Active = view.BtnAward.Node.Active = view.Taken.Root.Active = view.BtnLast.Node.Active = view.BtnNext.Node.Active = false;
        view.HideOptions();
        view.ImgIcon.Sprite = view.IconName == "" ? null : view.GetSprite(view.IconName);
        // The product binds before ??, so a missing sprite gives the default size. A sprite 500
        // wide is shown 200 wide.
        view.ImgIcon.Node.Rect.Size = PortraitScale * view.ImgIcon.Sprite?.Size ?? default;
        _tree.Load(confidence.dtAsset, view.TreePlayer, failed: Close, loaded: tree =>
        {
            // The lines and hooks must be in place before Start, since the first line or choice
            // already uses them.
            _lines = [.. tree.Nodes.OfType<DialogNode_Talk>()];
            DialogueHooks.Set(OnSubRequest, OnMultipleChoiceRequest, _ => OnDialogueFinished(view));
            tree.Start();
        });
    }

    private void OnSubRequest(SubtitleRequest request)
    {
        if (request.Statement is DialogStatement_Talk { textID: not 0 } line)
        {
            _typing?.Stop();
            _view.View.TmpMsg.Text = line.Text;
            _typing = CoroutineManager.Instance.StartRoutine(TypeOut(_view.View.TmpMsg));
        }

        // Called for a statement without text as well, or the dialogue would stall there. It does
        // not wait for the typing; the next line cuts that short.
        request.Continue();
    }

    private void OnMultipleChoiceRequest(ChoiceRequest choice)
    {
        ULogger.Log(0, "OnMultipleChoiceRequest");
        UITreeChatView view = _view.View;
        view.HideOptions();
        view.SetHeight(_isReplay ? ReplayHeight : ChoiceHeight);
        foreach ((TreeChatOption option, (Statement answer, int index)) in view.Options.Zip(choice.Options))
        {
            option.Show(answer);
            if (!_isReplay) option.Btn.OnClick(() => Answer(option, index, choice));
        }

        // Must follow the loop: Show resets the background and sets the Event that the recorded
        // answer is read from.
        if (_isReplay) ShowRecordedAnswer(view);
    }

    private void Answer(TreeChatOption option, int index, ChoiceRequest choice)
    {
        _chosen = Table<tTreeholeEvent>.FindItemByID(index == 0 ? _view.View.Select1Id : _view.View.Select2Id);
        option.Take();
        _answers.Add(index);
        // The options lose their click before the pause, so a second tap cannot add another answer
        // or select twice.
        foreach (TreeChatOption each in _view.View.Options) each.Btn.ClearClick();
        TimerMgr.StartTimeTick(TapPause, _ => choice.Select(index));
    }

    private void OnDialogueFinished(UITreeChatView view)
    {
        GameAnalytics.NewBusinessEvent("employee_storyread", ("employeeID", _employeeId), ("firsttime", $"{!_isReplay}"));
        view.HideOptions();
        view.SetHeight(EndHeight);
        view.BtnClose.Node.Active = true;
        // Without an ending there is only the close button, and no record is written here, so the
        // story opens as a first reading again. The same holds when the player closes without
        // taking the award.
        if (Ending is not { } ending) return;

        view.TmpDesc.Text = LanguageUtility.ToWords(ending.eventEndingDec);
        // A confidence is replayed only once its reward has been taken.
        if (_isReplay)
        {
            ShowTaken(view);
            return;
        }

        (uint item, string? amount) = GamePlayer.GetModel<HostModel>().GetGroupAwardInfo(ending.rewardType).GetFirstItem();
        view.BtnAward.Node.Active = true;
        view.ImgAward.Sprite = view.GetSprite(Table<tItem>.Get(item).icon);
        view.TmpAward.Text = amount ?? "";
    }

    private static void ShowTaken(UITreeChatView view) => view.Taken.Off(ClaimedText);

    private void TakeAward()
    {
        // Hidden first, so that it cannot be tapped again. The button appears only once an ending
        // was found, which is why Ending is not null below.
        _view.View.BtnAward.Node.Active = false;
        ShowTaken(_view.View);
        // The award and the story's record are one commit: the record is what keeps the award from being taken again.
        DBLiteMgr.InOneCommit(() =>
        {
            BagController.AddItemByGroupId([Ending!.rewardType], EAddWay.TreeHole, Business.FloorMaxRent);
            Model.RecordStoryReadStep(_conditionId, [.. _answers]);
        });
        EventCollection.RefreshEmployeeRedDotEvent.employeeId = _employeeId;
        EventEmitter.Emit(EventCollection.RefreshEmployeeRedDotEvent);
    }
}
