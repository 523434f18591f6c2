using Newtonsoft.Json;

namespace Wexo.Game;

/// <summary>Shows the toasts and the popup with a picture. Requests made before it is opened are dropped.</summary>
[Feature(SystemEntry.SystemEntry_TipsController)]
public sealed class TipsController : Controller
{
    private const int Toast = 0;
    private const int Hint = 1;
    private const int PoolSize = 4;
    private const int MostToasts = 4;

    private static readonly Vector3 defaultPos = new(0, -80, 0);

    private readonly ViewSlot<UITipsView> _view;

    /// <summary>On screen, the oldest first.</summary>
    private readonly List<TipItem> TipsList = [];

    /// <summary>Waiting for their pool.</summary>
    private readonly Queue<TipParam> Params = [];

    private bool isInitItem;
    private bool isInitItem1;

    /// <summary>Where the view's template puts the toasts, from the screen's middle.</summary>
    private float? _usualY;

    /// <summary>The run rests among a dialog's words, where its toasts hold still.</summary>
    private bool _isStillRun;

    /// <summary>A new run waits, unseen, for its place to be chosen late in the frame.</summary>
    private bool _isRunWaiting;

    public TipsController() => _view = new(InitView, failed: Exit);

    /// <summary>Whether a toast asked for now is shown; before, it is dropped.</summary>
    public bool ShowsToasts => _view.IsShown && isInitItem;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<TipsEvent>(OnShowTipsEvent);
        EventEmitter.Register<PopupEvent>(OnShowPopupEvent);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate += OnLateUpdate;
        _view.Show();
    }

    public override void OnExited()
    {
        base.OnExited();
        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate -= OnLateUpdate;
        _view.Hide();
    }

    public void ShowTips(TipParam param)
    {
        if (isInitItem && GameObjectPool.Allocate(UITipsView.ItemPath) is { } node) LoadDefaultCallback(node, param);
    }

    /// <summary>Type 0 shows the oldest waiting toast, type 1 a timed hint with the text <paramref name="lang"/>.</summary>
    public void ShowTips(int type, uint lang)
    {
        if (type == Toast && isInitItem && Params.TryDequeue(out TipParam? param)) ShowTips(param);
        if (type != Hint) return;

        if (!isInitItem1) ULogger.Dbg(0, "itempath1对象未初始化");
        else if (GameObjectPool.Allocate(UITipsView.ItemPath1) is { } tip) LoadNewTipCallback(tip, lang);
    }

    /// <summary>Takes every toast off the screen at once, and drops those still waiting for their pool.</summary>
    public void EndAll()
    {
        Params.Clear();
        foreach (TipItem item in TipsList) item.EndNow();
    }

    private void LoadDefaultCallback(Node obj, TipParam param)
    {
        bool first = Place(obj);
        var item = new TipItem();
        item.Init(obj, param);
        Add(item, first);
    }

    private void LoadNewTipCallback(Node tip, uint lang)
    {
        bool first = Place(tip);
        var item = new SpecificTip();
        item.Init(tip, lang);
        Add(item, first);
    }

    private void Add(TipItem item, bool first)
    {
        if (!first && _isStillRun && !_isRunWaiting)
        {
            // The news goes before the toasts of earlier taps that still wait for their turn; they come after it.
            int earlier = TipsList.FindIndex(waiting => waiting.IsStill && !waiting.NeedHide && waiting.AskedIn != item.AskedIn);
            TipsList.Insert(earlier < 0 ? TipsList.Count : earlier, item);
            item.HoldStill();
            TakeTurns();
            return;
        }

        TipsList.Add(item);
        if (first) AwaitPlace();
    }

    /// <summary>Of a run held still, only the oldest toast still going is shown; the others wait, unseen and untimed, for their turn.</summary>
    private void TakeTurns()
    {
        bool shown = false;
        foreach (TipItem item in TipsList)
        {
            if (item.NeedHide || !item.IsStill) continue;
            item.Root.Active = !shown;
            shown = true;
        }
    }

    /// <summary>
    /// A run's place is chosen once the frame's taps and updates are done, for the screen that it is first drawn on: a dialog that
    /// closes on the tap which brought the toast, after the toast was asked for, is closing by then, and the run rests as if it were
    /// gone rather than beside it, over what lies behind. Until then its toasts are not drawn.
    /// </summary>
    private void AwaitPlace()
    {
        _isRunWaiting = true;
        _isStillRun = false;
        _view.View.Content.Active = false;
    }

    private void OnLateUpdate(MonoAdaptor adaptor)
    {
        if (!_isRunWaiting || !_view.IsShown) return;

        _isRunWaiting = false;
        _view.View.Content.Active = true;
        List<TipItem> run = TipsList.FindAll(item => !item.NeedHide);
        if (run.Count == 0) return;

        Settle(run[0].Root);
        if (!_isStillRun) return;

        // Held still, the toasts would lie on one another, so they take turns, each shown for its full time.
        foreach (TipItem item in run) item.HoldStill();
        TakeTurns();
    }

    /// <summary>The first toast of a run chooses where the run rests, clear of the frontmost dialog's title and buttons.</summary>
    private void Settle(Node toast)
    {
        UITipsView view = _view.View;
        UIRect content = view.Content.Rect;
        _usualY ??= content.At.Y;
        LayoutRule.RebuildNow(toast);
        (float rest, _isStillRun) = ToastSpot.For(view, _usualY.Value, toast.Rect.Height, slide: -defaultPos.Y, rise: TipItem.MoveY);
        content.At = content.At with { Y = rest };
    }

    private static void InitPool(string path, Action ready) => GameObjectPool.InitPool(
        path, PoolSize, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.UI, LoaderMgr.Channel.UI,
        GameObjectPoolInflationType.Increment, _ => ready());

    private void InitView(UITipsView view)
    {
        view.Adaptor.onSdkCall += OnTipsViewAdaptorSDKCall;
        InitPool(UITipsView.ItemPath, () => isInitItem = true);
        InitPool(UITipsView.ItemPath1, () => isInitItem1 = true);
    }

    private void OnShowTipsEvent(TipsEvent request)
    {
        if (!_view.IsShown) return;

        _view.View.Root.MoveToLast();
        Params.Enqueue(request.Param);
        ShowTips(Toast, 0);
    }

    private void OnShowPopupEvent(PopupEvent request)
    {
        if (_view.Loaded is not { } view) return;

        view.Popup.Active = request.show;
        if (!request.show) return;

        view.Title.Text = request.title;
        view.Desc.Text = request.desc;
        view.Icon.SetSprite(request.icon);
        view.BtnCancel.OnClick(() => ClosePopup(request.cancelAction));
        view.BtnConfirm.OnClick(() => ClosePopup(request.confirmAction));
    }

    private void ClosePopup(Action? answer)
    {
        _view.View.Popup.Active = false;
        answer?.Invoke();
    }

    /// <summary>The platform sends [type, text id].</summary>
    private void OnTipsViewAdaptorSDKCall(EventAdaptor adaptor, string content)
    {
        if (JsonConvert.DeserializeObject<int[]>(content) is not [int type, int lang, ..]) return;

        if (type == Hint) ShowTips(Hint, (uint)lang);
        if (type == Toast) ShowTips(new TipParam { Alpha = 1, Content = LanguageUtility.ToWords(lang) });
        ULogger.Dbg(0, "OnTipsViewAdaptorSDKCall tipsType:{0},tipsLanID:{1}", type, lang);
    }

    /// <summary>Makes room and puts a new toast in its starting place; answers whether it is the only one.</summary>
    private bool Place(Node node)
    {
        CheckList();
        node.SetParent(_view.View.Content);
        node.LocalPosition = defaultPos;
        node.LocalScale = Vector3.One;
        node.Active = true;
        return TipsList.Count == 0;
    }

    /// <summary>
    /// Makes room for one more. A run that holds still shows one toast at a time: those asked for in one frame take turns, and one
    /// asked for later, by a later tap, is the news, so it ends the one on the screen at once and goes before those still waiting.
    /// </summary>
    private void CheckList()
    {
        if (TipsList.Count >= MostToasts) TipsList[0].Enforce2Hide();
        if (!_isStillRun)
        {
            foreach (TipItem item in TipsList) item.Enforce2Move();
            return;
        }

        if (TipsList.Find(item => item.IsStill && !item.NeedHide) is { } shown && shown.AskedIn != Clock.Frame) shown.EndNow();
    }

    private void OnUpdate(MonoAdaptor adaptor)
    {
        bool turnTaken = false;
        for (int i = 0; i < TipsList.Count; i++)
        {
            TipItem item = TipsList[i];
            if (item.NeedHide)
            {
                GameObjectPool.Recycle(item.Root);
                TipsList.RemoveAt(i--);
                continue;
            }

            if (item.IsStill)
            {
                // One waiting for its turn keeps all of its time.
                item.Root.Active = !turnTaken;
                if (turnTaken) continue;
                turnTaken = true;
            }

            item.Update();
        }
    }
}
