using System.Reflection;

namespace Wexo.Game;

/// <summary>The base of every screen: made from the template named after its class, shown and hidden by <see cref="UIManager"/>.</summary>
public abstract class View : Widgets
{
    private const float OpeningScale = 0.5f;
    private const float OpeningSeconds = 0.25f;

    protected Action<LocalCode>? _tempCallback;
    protected Motion? _transitionTween;

    private readonly ViewInfoAttribute _info;

    protected View()
    {
        _info = GetType().GetCustomAttribute<ViewInfoAttribute>() ?? new ViewInfoAttribute(eVIEW_ID.eVIEW_ID_Null);
        ViewName = GetType().Name;
        PrefabResPath = $"UI/View/{ViewName}.prefab";
    }

    private Action? _onShowd;
    private Action? _onHided;
    private Action? _onDestory;

    public event Action? OnShowedEvent { add => _onShowd += value; remove => _onShowd -= value; }

    public event Action? OnHidedEvent { add => _onHided += value; remove => _onHided -= value; }

    public event Action? OnDestoryEvent { add => _onDestory += value; remove => _onDestory -= value; }

    public ulong Uuid { get; } = UUID.newID;

    public Node ViewRoot => Root;

    public string ViewName { get; }

    public string PrefabResPath { get; }

    public MonoAdaptor? MonoAdaptor { get; private set; }

    public bool IsInit { get; private set; }

    /// <summary>Set at the start of a show, and cleared at the start of a hide.</summary>
    public bool IsShowed { get; protected set; }

    public bool IsDestroying { get; private set; }

    public virtual eCachePriority CachePriority => _info.Cache;

    public virtual eVIEW_ID ViewId => _info.Id;

    public virtual eUILayerType LayerType => _info.Layer;

    public virtual string[] UIAtalsNames => _info.Atlases;

    /// <summary>
    /// Whether the floating gains of score and rent stay under it while it is open, those that come after it opened too: a celebration
    /// that nothing done inside it earns, so that every gain beside it is the world's.
    /// </summary>
    public virtual bool StandsOverGains => false;

    /// <summary>
    /// Loads the template and the view's atlases. When the template fails, it answers and stays uninitialised. <paramref name="atOnce"/>
    /// takes what is built in within this call, for a view that is to open now: queued, the template and then its atlases would each
    /// wait a frame or more, and over a view that is itself still opening, those frames are long.
    /// </summary>
    public void Init(Action<LocalCode>? callback, bool atOnce = false)
    {
        if (IsInit) return;
        AssetFrom from = LoadingSetting.Instance.GetLoadUi;
        if (atOnce && LoaderMgr.TryLoadNow(PrefabResPath, from, out Node? builtIn)) Loaded(builtIn is null ? LocalCode.INVALID_RES_NAME : LocalCode.SUCCESS, builtIn);
        else LoaderMgr.LoadAsync<Node>(PrefabResPath, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident: false, Loaded);

        void Loaded(LocalCode code, Node? template)
        {
            if (template is not null) Faults.Guard(template, Instantiate);
            if (IsInit) AtlasMgr.LoadUIPrivateAtlas(ViewName, UIAtalsNames, Finish, atOnce);
            else callback?.Invoke(code == LocalCode.SUCCESS ? LocalCode.FAILED : code);
        }

        void Finish(LocalCode code)
        {
            OnInited();
            callback?.Invoke(code);
        }
    }

    public virtual void OnShow(Action<LocalCode>? callback, object[] args)
    {
        GameAnalytics.NewBusinessEvent("page_open", ("name", ViewRoot.Name));
        IsShowed = true;
        ViewRoot.SetParent(UIManager.UILayerRoot[LayerType]);
        ViewRoot.MoveToLast();
        ViewRoot.Active = true;

        // Whoever waits for an earlier show, or for a hide that this one overtakes, is answered first.
        _transitionTween?.Kill(complete: true);
        AnswerPendingCall(LocalCode.CANCELED);
        _tempCallback = callback;
        OnBeginShow(OnEndShow);
    }

    public virtual void OnHide(Action<LocalCode>? callback)
    {
        // A view that is closed while it still opens finishes opening first, so that each callback gets its own answer.
        _transitionTween?.Kill(complete: true);
        IsShowed = false;
        _tempCallback = callback;
        if (IsDestroying) OnEndHided();
        else OnBeginHide(EndHideUnlessShownAgain);
    }

    public virtual bool AssetsIsEnough() => true;

    public virtual void OnDestory()
    {
        IsDestroying = true;
        OnHide(OnDestoryed);
    }

    public Vector3 GetViewScale() => ViewRoot.LocalScale;

    public void SetViewScale(Vector3 lScale) => ViewRoot.LocalScale = lScale;

    public bool ContaninsSprite(string spriteName) => AtlasMgr.ContainsSprite(ViewName, spriteName);

    /// <summary>A sprite from the common atlases or this view's own.</summary>
    public Sprite? GetSprite(string spriteName) => AtlasMgr.GetSprite(ViewName, spriteName);

    protected virtual void OnInited() => Announce(SomeViewStatusChange.Status.Created);

    protected virtual void OnBeginShow(Action onShowFinish)
    {
        SetViewScale(new Vector3(OpeningScale));
        _transitionTween = Tween.To(GetViewScale, SetViewScale, Vector3.One, OpeningSeconds)
            .Eased(Ease.OutBack).For(ViewRoot).Then(onShowFinish);
    }

    protected virtual void OnEndShow()
    {
        AnswerPendingCall();
        _onShowd?.Invoke();
        Announce(SomeViewStatusChange.Status.Showed);
    }

    protected virtual void OnBeginHide(Action onHideFinish) => onHideFinish();

    protected virtual void OnEndHided()
    {
        ViewRoot.SetParent(UINode.PoolRoot);
        ViewRoot.Active = false;
        _onHided?.Invoke();
        AnswerPendingCall();
        SetViewScale(Vector3.One);
        Announce(SomeViewStatusChange.Status.Hided);
    }

    private void Instantiate(Node template)
    {
        Node root = LoaderMgr.InstanceSync(template, UINode.PoolRoot);
        root.Name = ViewName;
        root.Active = false;
        MonoAdaptor = root.Get<MonoAdaptor>();
        Bind(root);
        Image.PaintAhead(root);
        IsInit = true;
    }

    private void EndHideUnlessShownAgain()
    {
        if (!IsShowed) OnEndHided();
    }

    private void AnswerPendingCall(LocalCode code = LocalCode.SUCCESS)
    {
        (Action<LocalCode>? pending, _tempCallback) = (_tempCallback, null);
        pending?.Invoke(code);
    }

    private void OnDestoryed(LocalCode code)
    {
        IsShowed = false;
        Announce(SomeViewStatusChange.Status.Destory);
        IsDestroying = false;
        _onDestory?.Invoke();
        LoaderMgr.DestorySync(ViewRoot);
        AtlasMgr.UnLoadUIPrivateAtlas(ViewName);
    }

    private void Announce(SomeViewStatusChange.Status status) =>
        EventEmitter.Emit(new SomeViewStatusChange { ViewId = ViewId, viewUUid = Uuid, status = status });
}
