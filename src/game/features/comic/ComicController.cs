/*
 * Plays one comic at a time on request. Play opens the feature and loads the comic, InitView puts
 * it on the view and collects its pages, and NextPage shows them one by one until none is left and
 * the controller exits. Within a page, the signals that the timeline passes raise _markerIndex,
 * and Tap compares it with the page's markers to choose between skipping ahead and turning the
 * page. OnExited cleans up and then tells the requester.
 */
namespace Wexo.Game;

/// <summary>Plays a comic: a tap completes the panel being drawn, or turns a page that is complete.</summary>
[Feature(SystemEntry.SystemEntry_Comic)]
public sealed class ComicController : Controller
{
    /// <summary>A tap lands this long before a panel's end, so that the timeline still passes its signal.</summary>
    private const float RunUpSeconds = 0.02f;

    private readonly ViewSlot<UIComicView> _view;
    private List<Node> _pages = [];
    private List<ComicCellSignal> _markers = [];
    private Action? _finishCallback;
    private Node? _comic;
    private int _markerIndex;
    private int _pageIndex;

    public ComicController() => _view = new(failed: Exit);

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<PlayComicCGEvent>(Play);

    public override void OnExited()
    {
        base.OnExited();
        LoaderMgr.DestorySync(_comic);
        _view.Hide();
        (Action? finished, _finishCallback, _comic) = (_finishCallback, null, null);
        // Runs last, with the fields already cleared, so a callback that starts another comic does
        // not have its own callback wiped.
        finished?.Invoke();
    }

    private void Play(PlayComicCGEvent request)
    {
        // A request that comes while a comic is open is dropped, along with its callback.
        if (IsOpen) return;
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_Comic);
        (string path, _finishCallback) = (request.assetPath, request.finishCallback);
        // Input stays locked until InitView runs, which unlocks it whether or not the load
        // succeeded.
        UIManager.LockInput(false);
        _view.Show(shown: () => LoaderMgr.LoadAsync<Node>(
            path, LoadingSetting.Instance.GetLoadScene, LoaderMgr.Channel.Scene, LoaderMgr.Priority.ENTITY, resident: false, InitView));
    }

    private void InitView(LocalCode code, Node? template)
    {
        UIManager.UnlockInput();
        // A failed load still ends through OnExited, so the requester's callback runs.
        if (template is null) Exit();
        // The load can end after the controller has closed, or when a comic is already in place;
        // neither may create another.
        if (template is null || !IsOpen || _comic is not null) return;

        _comic = LoaderMgr.InstanceSync(template, _view.View.ViewRoot);
        _pages = [.. _comic.Children.Where(child => child.Name.Contains("page", StringComparison.OrdinalIgnoreCase))];
        // NextPage adds one first, so -1 leads to page 0.
        _pageIndex = -1;
        NextPage();
    }

    private void NextPage()
    {
        _pageIndex++;
        GameAnalytics.NewBusinessEvent("cg_over", ("cgpage_start", _pageIndex + 1));
        if (_pageIndex >= _pages.Count)
        {
            Exit();
            GameAnalytics.NewBusinessEvent("cg_over", ("cgpage_end", _pageIndex + 1));
            return;
        }

        Node page = _pages[_pageIndex];
        foreach (Node each in _pages) each.Active = each == page;
        Timeline timeline = page.At<Timeline>();
        (_markers, _markerIndex) = ([.. timeline.Clip?.Signals.OfType<ComicCellSignal>() ?? []], 0);
        // Subscribed after the pages are switched, because a receiver drops its listeners when it
        // is disabled.
        page.At<ComicSignalReciever>().onCellChanged += () => _markerIndex++;
        page.At<EventAdaptor>().OnClick(() => Tap(timeline), Sounds.None);
    }

    private void Tap(Timeline timeline)
    {
        // With a marker at 1.50 s the tap jumps to 1.48 s; playback then passes the signal, which
        // raises the index. Changing the index here as well would count the panel twice.
        if (_markerIndex < _markers.Count) timeline.Time = _markers[_markerIndex].At - RunUpSeconds;
        else NextPage();
    }
}
