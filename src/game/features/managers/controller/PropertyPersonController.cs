/*
 * Sets up the four views, ties the model's and the scene's events to their handlers, and opens and
 * closes the roster with the system. The handlers are registered persistently, so unlock, settle
 * and replacement events are handled while the roster is closed too. Starting the system shows the
 * roster, and Link, if set before that, picks its tab. Data lives in PropertyPersonModel, reached
 * through Staff; the controller only asks it for changes and redraws on its refresh event.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The property managers' screens and their characters in the scene. It listens for the whole run, open or not.</summary>
[Feature(SystemEntry.SystemEntry_PropertyPerson)]
public sealed partial class PropertyPersonController : Controller
{
    public PropertyPersonController()
    {
        _uIPEView = new(WireRoster, failed: Exit);
        _uIPEDetailView = new(WireDetail);
        _uIPEReplaceView = new(WireReplacement);
        _uIPEReplaceAdviceView = new(WireAdvice);
    }

    /// <summary>The jump that opened the roster, whose second entry is the tab to show; null while it is closed.</summary>
    public static int[]? Link { get; set; }

    private static PropertyPersonModel Staff => GamePlayer.GetModel<PropertyPersonModel>();

    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<PEUnLockConditionEvent>(OnPEUnLockConditionEvent);
        EventEmitter.Register<PEDetailEvent>(OnPEDetailEvent);
        EventEmitter.Register<RefreshPEDetailEvent>(OnRefreshPEDetailEvent);
        EventEmitter.Register<CreateAllPEEvent>(OnCreateAllPEEvent);
        EventEmitter.Register<CreateSinglePEEvent>(OnCreateSinglePEEvent);
        EventEmitter.Register<SceneReleaseEvent>(StopCreating);
        EventEmitter.Register<PEReplaceEvent>(OnPEReplaceEvent);
        EventEmitter.Register<PEReplaceAdviceEvent>(OnPEReplaceAdviceEvent);
        EventEmitter.Register<BagItemNumChangeEvent>(OnBagItemNumChangeEvent);
        EventEmitter.Register<CheckTrainPEView>(OnCheckTrainPEView);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        CreatePEView();
    }

    /// <summary>Opens the roster, made at its first opening.</summary>
    private void CreatePEView() => _uIPEView.ShowLocked(DisplayPEView);

    public override void OnExited()
    {
        base.OnExited();
        ExitPEView();
        ExitPEDetailView();
        ExitPEReplaceView();
    }

    private static void OnPEUnLockConditionEvent(PEUnLockConditionEvent met)
    {
        (ELocationType kind, uint tag) = (met.locationType, met.tag);
        // UnLockPE changes a record's State but not the dictionary, so the lazy query can go on
        // while managers are being unlocked.
        foreach (PEInfo info in Staff.Roster.Where(info => info.State == EPEState.Lock))
        {
            uint[] unlock = info.Config().unlock;
            if ((ELocationType)unlock[0] != kind) continue;
            // A guide task is named indirectly: with unlock[1] at 12 and tGlobal.Value(12) at 305,
            // the tag must be 305. For other kinds the tag is compared with unlock[1] itself.
            if (tag == (kind == ELocationType.GuideTask ? tGlobal.Value(unlock[1]) : unlock[1])) Staff.UnLockPE(info);
        }
    }

    private void OnRefreshPEDetailEvent()
    {
        // Settling and training emit this event with the screens closed as well, so each view is
        // redrawn only while it is shown.
        if (_uIPEView.IsShown) ShowManagers();
        if (_uIPEDetailView.IsShown) RefreshPEState();
    }
}
