/*
 * Picks a scene story that is unlocked and not yet played, and plays its lines over the main
 * screen. Game events lead to CheckTalk, which emits a SceneDialogEvent; StartTalk takes it,
 * stores the story id and the callback, and opens the system. OnStartup then shows the view, and
 * NewTalk loads the story's lines. PlayTalk moves one line on with each call, adding a bubble or
 * starting a flight through Point, until Finish exits and runs the callback.
 */
namespace Wexo.Game;

/// <summary>Plays each scene talk once, when what it waits for has happened.</summary>
[Feature(SystemEntry.SystemEntry_Talking)]
public sealed partial class TalkingController : Controller
{
    private const uint ByStars = 1;
    private const uint ByBesideBuilding = 2;
    private const uint ByTask = 3;
    private const int SpokenStep = 1;
    private const int LeftRole = 1;

    private static readonly SystemEntry[] PanelsOverTower =
    [
        SystemEntry.SystemEntry_TaskTab, SystemEntry.SystemEntry_RoomInfo, SystemEntry.SystemEntry_NewRoom, SystemEntry.SystemEntry_Beside,
    ];

    private readonly ViewSlot<UITalkingView> _view;
    private tTalk[] _talks = [];
    private uint _storyId;

    /// <summary>A story talk is due and waits for a card to close.</summary>
    private bool _waitsForCard;
    /// <summary>
    /// Index of the next line to play, not of the one on show: after the first line it is 1.
    /// </summary>
    private int _step;
    private Action? _callBack;

    public TalkingController() => _view = new(Wire, failed: Exit);

    private static DialogModel Model => GamePlayer.GetModel<DialogModel>();

    private static View? MainScreen => UIManager.GetView(eVIEW_ID.eVIEW_ID_HOST_VIEW);

    public override void OnRegisterPersistentEvent()
    {
        // CheckTalk drops the three listeners below once the stories are used up, but not this
        // one, so a talk can still be asked for by event.
        EventEmitter.Register<SceneDialogEvent>(StartTalk);
        EventEmitter.Register<RefreshBesideEntityEvent>(CheckTalk);
        EventEmitter.Register<TaskModelChangeEvent>(CheckTalk);
        EventEmitter.Register<FinishStarLvlUpEvent>(CheckTalk);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Show(NewTalk);
    }

    public override void OnExited()
    {
        base.OnExited();
        (_talks, _step, _callBack) = ([], 0, null);
        // Kills a running flight, whose last step would otherwise call PlayTalk after the exit,
        // releases its input lock and shows the buttons hidden for the talk.
        StopPointing();
        _view.Loaded?.ClearBubbles();
        _view.Hide();
    }

    /// <summary>
    /// The entry must hold exactly a kind and a value: [1, 20] asks for at least 20 stars, [3, 7]
    /// for task 7 to be finished. An empty, longer or unknown entry gives false, so CheckTalk does
    /// not start that story.
    /// </summary>
    private static bool IsUnlocked(tSceneStory story) => story.unlock switch
    {
        [ByStars, uint stars] => BagController.GetStarNum() >= stars,
        [ByBesideBuilding, uint building] => GamePlayer.GetModel<BesideModel>().GetBesideRoomData(building).State == BuildState.Built,
        [ByTask, uint task] => GamePlayer.GetModel<TaskModel>().IsFinishTask(task),
        _ => false,
    };

    private void AfterCard()
    {
        // Cleared before the check, so that CheckTalk can queue itself again if another card is
        // up.
        _waitsForCard = false;
        CheckTalk();
    }

    private void Wire(UITalkingView view)
    {
        view.btn_Click.OnClick(PlayTalk);
        view.btn_skip.OnClick(Finish);
    }

    private void CheckTalk()
    {
        // The tasks report changes while the tower still loads, when there is nothing to talk over or to point at.
        if (IsOpen || MainScreen is null) return;
        List<uint> played = Model.Data.FinishedSceneDialog;
        if (played.Count >= Table<tSceneStory>.Count)
        {
            EventEmitter.Unregister<RefreshBesideEntityEvent>(CheckTalk);
            EventEmitter.Unregister<TaskModelChangeEvent>(CheckTalk);
            EventEmitter.Unregister<FinishStarLvlUpEvent>(CheckTalk);
            return;
        }

        // The first match in table order wins; another story unlocked at the same moment waits for
        // a later event.
        if (Table<tSceneStory>.TableValues.FirstOrDefault(story => !played.Contains(story.id) && IsUnlocked(story)) is not { } due) return;

        // What unlocks a talk may also bring a card, a new company's for one: the talk begins when the card has closed.
        if (CardTurns.IsCardUp)
        {
            // Events that arrive while the card is up must not queue AfterCard a second time.
            if (!_waitsForCard) CardTurns.WhenNoCard(AfterCard);
            _waitsForCard = true;
            return;
        }

        SceneDialogEvent request = EventCollection.sceneDialogEvent;
        (request.dialogGroupId, request.callBack) = (due.id, null);
        EventEmitter.Emit(request);
    }

    private void StartTalk(SceneDialogEvent request)
    {
        (Action? callBack, request.callBack) = (request.callBack, null);
        if (IsOpen) return;
        (_storyId, _callBack) = (request.dialogGroupId, callBack);
        // A talk plays over the tower: the panels over it close, as the task board does, so no panel shows through the veil.
        foreach (SystemEntry panel in PanelsOverTower) ControllerManager.CloseIfOpen(panel);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_Talking);
    }

    private void NewTalk(UITalkingView view)
    {
        tSceneStory story = Table<tSceneStory>.Get(_storyId);
        (_talks, _step) = ([.. story.talk.Select(Table<tTalk>.Get)], 0);
        view.img_other.Sprite = view.GetSprite(tRole.GetRoleConfig((uint)story.leftChar, 0).commonIcon);
        view.img_me.Sprite = view.GetSprite(BossLook.Sprite(tRole.GetRoleConfig((uint)story.rightChar, BossLook.Id).commonIcon));
        // Recorded before the first line, so a skipped talk counts as played too.
        Model.AddFinishSceneDialog(_storyId);
        // Hidden up front, so that each button appears only when its picture lands. Point hides
        // its target again, so a button may stand twice in _pointed, which only shows it twice at
        // the end.
        foreach (tTalk talk in _talks.Where(talk => talk.type != SpokenStep)) HidePointed(talk);
        PlayTalk();
    }

    private void PlayTalk()
    {
        if (_step >= _talks.Length)
        {
            Finish();
            return;
        }

        tTalk talk = _talks[_step++];
        // _step has already moved on, so the group is hidden only when the last line is a flight.
        // Of three lines, a flight as the second has 2 < 3 and keeps it; as the third it has 3 < 3
        // and hides it.
        _view.View.go_canHide.Active = talk.type == SpokenStep || _step < _talks.Length;
        if (talk.type == SpokenStep) _view.View.AddBubble(talk.role == LeftRole, LanguageUtility.ToWords(talk.talk));
        else Point(_view.View, talk);
    }

    private void Finish()
    {
        // Copied first, because OnExited sets the field to null.
        Action? callBack = _callBack;
        Exit();
        callBack?.Invoke();
    }
}
