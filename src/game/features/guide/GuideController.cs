using System.Collections;

namespace Wexo.Game;

/// <summary>The tutorial: takes up what the last run left unfinished, and holds each started group back until it may be shown.</summary>
[Feature(SystemEntry.SystemEntry_GuideSystem)]
public sealed class GuideController : Controller
{
    /// <summary>Popups often come one after another; a pause this long means that the last one has gone.</summary>
    private const float ClearScreenSeconds = 0.4f;

    /// <summary>The latest start of each group, in the order of starting.</summary>
    private readonly OrderedDictionary<uint, StartNewGuideGroupEvent> _starts = [];

    /// <summary>A full-screen view is open, or something on the tip layer waits for a tap.</summary>
    public static bool HasPopup =>
        UIManager.GetUILayerParent(eUILayerType.FullScreen).Children.Count > 0 || IsTipInTheMiddle(UIManager.GetUILayerParent(eUILayerType.Tip));

    // Looking for the frontmost part under the middle searches the whole interface, so it is left until the tip layer shows something.
    private static bool IsTipInTheMiddle(Node tips)
    {
        bool isShowing = false;
        foreach (Node tip in tips.ChildSpan) isShowing |= tip.Active;
        return isShowing && Pointers.TopHitIsWithin(tips, Display.Size / 2);
    }

    private static GuideModel GuideModel => GamePlayer.GetModel<GuideModel>();

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<StartNewGuideGroupEvent>(OnGroupStarted);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        GuideModel.LoadGuideData();
        AcceptInPlaceOfInterrupted();
        EventCollection.ParkLevelChangeEvent.CurrentLevel = 0;
        EventEmitter.Emit(EventCollection.ParkLevelChangeEvent);
    }

    public void StartRunGuide(StartNewGuideGroupEvent start)
    {
        tGuideGroup group = start.EventRecord!.TableData;
        if (!GuideModel.IsRunning(group.id) || _starts.GetValueOrDefault(group.id) != start) return;

        foreach (int feature in group.hideModule) ControllerManager.CloseIfOpen((SystemEntry)feature);
        GuideLogicFactory.RunGuideGroup(start.EventRecord, start.FinishCallback);
    }

    private static void AcceptInPlaceOfInterrupted()
    {
        GuideData saved = GuideModel.GuideData;
        uint[] successors = [.. saved.RunningGuideGroupIds.Select(id => Table<tGuideGroup>.Get(id).reGuideIdOnBreak)];
        if (successors.Length == 0) return;

        saved.ClearRuningGuideGroup(save: false);
        foreach (uint id in successors)
        {
            if (GuideModel.IsFinished(id)) GuideModel.ResetFinishGuideGroup(id);
            GuideModel.AddGuideGroup(id, save: false);
        }

        saved.SaveData();
    }

    /// <summary>
    /// The loading screen holds back every group; other views only those that ask for a clear screen, and so does a main screen hidden
    /// for a moment, as while a new car drives up and the camera follows it: a lesson begun then would find neither its buttons nor its
    /// rooms, and give up unseen.
    /// </summary>
    private static bool IsCovered(tGuideGroup group)
    {
        if (Patcher.UISync is UIPatcherView { LoadingView: not null }) return true;

        // A press that is under way may open a panel as it ends.
        return group.delayShow && (HasPopup || !UIManager.IsUILayerShown(eUILayerType.Default) || UIManager.IsInputLocked || Input.IsHeld);
    }

    private void OnGroupStarted(StartNewGuideGroupEvent start)
    {
        uint id = start.EventRecord!.TableData.id;
        _starts.Remove(id);
        _starts.Add(id, start);
        CoroutineManager.Instance.StartRoutine(WaitToShow(start));
    }

    private IEnumerator WaitToShow(StartNewGuideGroupEvent start)
    {
        tGuideGroup group = start.EventRecord!.TableData;
        yield return Wait.Seconds(group.delay);
        while (WaitsForItsTurn(group)) yield return null;

        // A group that is finished already has nothing to show, and must not keep others waiting.
        float pause = 0;
        while (!GuideModel.IsFinished(group.id))
        {
            pause = IsCovered(group) ? ClearScreenSeconds : pause - Clock.Delta;
            if (pause <= 0) break;

            yield return null;
        }

        StartRunGuide(start);
    }

    /// <summary>While two groups that want to be alone are running, all wait but the one of them that started first.</summary>
    private bool WaitsForItsTurn(tGuideGroup group)
    {
        (uint first, int count) = (0, 0);
        foreach ((uint id, StartNewGuideGroupEvent start) in _starts)
        {
            if (start.EventRecord!.TableData.alone && GuideModel.IsRunning(id) && count++ == 0) first = id;
        }

        return count >= 2 && first != group.id;
    }
}
