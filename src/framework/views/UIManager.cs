namespace Wexo.Framework;

/// <summary>The view manager. This file: registering, creating, showing, hiding and destroying views.</summary>
public static partial class UIManager
{
    private static readonly List<ulong> _openList = new(16);
    private static readonly List<ulong> _waitDestoryList = [];

    // For each view whose hide has been asked for but not begun, a token of the request; a show withdraws it.
    private static readonly Dictionary<ulong, object> PendingHides = [];

    public static CapDictionary<eVIEW_ID, Type> RegisteredView { get; } = new(32);

    public static CapDictionary<ulong, View> CachedView { get; } = new(32);

    public static CapDictionary<eVIEW_ID, View> LastOpenViewsForViewID { get; } = new(16);

    public static CapDictionary<Type, View> LastOpenViewsForType { get; } = new(16);

    public static ulong LastView => _openList.LastOrDefault();

    public static void RegisterView<T>(eVIEW_ID id) where T : View, new() => RegisterView(id, typeof(T));

    public static void RegisterView(eVIEW_ID id, Type viewClass) => RegisteredView.Add(id, viewClass);

    /// <summary>
    /// Makes and caches a view. An unknown id gives none; a failure gives one without <see cref="View.IsInit"/>. <paramref name="atOnce"/>
    /// makes a view whose assets are built in within this call, for one that is to open now.
    /// </summary>
    public static void CreateView(eVIEW_ID id, Action<View?> callback, bool atOnce = false)
    {
        if (!RegisteredView.TryGetValue(id, out Type? viewClass))
        {
            ULogger.Error(0, "View: {0} is UnRegister", id);
            callback(null);
            return;
        }

        var view = (View)Activator.CreateInstance(viewClass)!;
        if (!view.AssetsIsEnough())
        {
            ULogger.Error(0, "View: {0} asset is no enough", id);
            callback(view);
            return;
        }

        CachedView.Add(view.Uuid, view);
        view.Init(
            code =>
            {
                if (code != LocalCode.SUCCESS) ULogger.Error(0, "View {0} Create Faild, {1}", id, code);
                LastOpenViewsForViewID[view.ViewId] = view;
                LastOpenViewsForType[viewClass] = view;
                callback(view);
            },
            atOnce);
    }

    /// <summary>Shows a view at once; the callback runs when its transition ends.</summary>
    public static void ShowView(ulong viewUuid, Action<LocalCode>? callback = null, bool recordViewList = false)
    {
        if (!CachedView.TryGetValue(viewUuid, out View? view) || !view.IsInit)
        {
            ULogger.Error(0, "Try ShowView for uuid: {0}  but is not instance,please check init this view", viewUuid);
            callback?.Invoke(LocalCode.FAILED);
            return;
        }

        bool wasAboutToHide = PendingHides.Remove(viewUuid);
        if (view.IsShowed && !wasAboutToHide)
        {
            ULogger.Error(0, "View: {0} is already showed", view.ViewId);
            callback?.Invoke(LocalCode.FAILED);
            return;
        }

        view.OnShow(
            _ =>
            {
                if (recordViewList) _openList.Add(viewUuid);
                callback?.Invoke(LocalCode.SUCCESS);
            },
            []);
    }

    /// <summary>Hides a view over the next frames. A show in the meantime cancels it, and the callback gets <c>CANCELED</c>.</summary>
    public static void HideView(ulong viewUuid, Action<LocalCode>? callback = null, bool fallbackLastView = false)
    {
        if (!PendingHides.TryGetValue(viewUuid, out object? request)) PendingHides[viewUuid] = request = new object();
        AsyncHelper.Waterfall([done => done(CheckHide(viewUuid, request)), Hide], Finish);

        void Hide(Action<LocalCode> done)
        {
            LocalCode code = CheckHide(viewUuid, request);
            if (code != LocalCode.SUCCESS)
            {
                done(code);
                return;
            }

            PendingHides.Remove(viewUuid);
            CachedView[viewUuid].OnHide(done);
        }

        void Finish(LocalCode code)
        {
            if (code == LocalCode.SUCCESS) ForgetOpened(viewUuid, fallbackLastView);
            else ULogger.Error(0, "View uuid {0} Hide Faild, {1}", viewUuid, code);
            callback?.Invoke(code);
        }
    }

    public static void HideViewWith(eUILayerType type)
    {
        foreach (View view in CachedView.Values)
        {
            if (view.LayerType == type) HideView(view.Uuid);
        }
    }

    /// <summary>Whether a hide has been asked for that has not begun yet.</summary>
    public static bool IsAboutToHide(ulong viewUuid) => PendingHides.ContainsKey(viewUuid);

    public static View? GetView(ulong viewUuid)
    {
        if (CachedView.TryGetValue(viewUuid, out View? view)) return view;
        ULogger.Error(0, "Try GetView for uuid: {0} but is not found instance,please check init this view", viewUuid);
        return null;
    }

    /// <summary>The view of that id that was created last.</summary>
    public static View? GetView(eVIEW_ID viewId)
    {
        foreach (eVIEW_ID open in LastOpenViewsForViewID.Keys) ULogger.Dbg(0, "当前打开的界面:{0}", open);
        return LastOpenViewsForViewID.GetValueOrDefault(viewId);
    }

    /// <summary>The view with that uuid if it is a <typeparamref name="T"/>, else the one of that class that was created last.</summary>
    public static T? GetView<T>(ulong viewUuid = 0) where T : View =>
        (viewUuid == 0 ? null : GetView(viewUuid) as T) ?? LastOpenViewsForType.GetValueOrDefault(typeof(T)) as T;

    public static void DestroyUI(ulong viewUuid)
    {
        if (!CachedView.TryGetValue(viewUuid, out View? view))
        {
            ULogger.Error(0, "Try DestroyUI for uuid: {0} but is not found instance,please check init this view", viewUuid);
            return;
        }

        if (view.IsInit) view.OnDestory();
        LastOpenViewsForViewID.Remove(view.ViewId);
        LastOpenViewsForType.Remove(view.GetType());
        CachedView.Remove(viewUuid);
    }

    /// <summary>Destroys every view that is cached neither for one of these states nor for ever.</summary>
    public static void DestroyUIWithout(eCachePriority stet)
    {
        eCachePriority kept = stet | eCachePriority.FOREVER;
        _waitDestoryList.AddRange(CachedView.Values.Where(view => (view.CachePriority & kept) == 0).Select(view => view.Uuid));
        _waitDestoryList.ForEach(DestroyUI);
        _waitDestoryList.Clear();
    }

    private static LocalCode CheckHide(ulong viewUuid, object request)
    {
        bool isWanted = PendingHides.GetValueOrDefault(viewUuid) == request;
        if (CachedView.TryGetValue(viewUuid, out View? view) && view.IsShowed) return isWanted ? LocalCode.SUCCESS : LocalCode.CANCELED;

        if (view is null) ULogger.Error(0, "Try HideView for uuid: {0} but is not instance,please check init this view", viewUuid);
        else ULogger.Error(0, "View: {0} is already hided", view.ViewId);
        if (isWanted) PendingHides.Remove(viewUuid);
        return LocalCode.FAILED;
    }

    private static void ForgetOpened(ulong viewUuid, bool fallbackLastView)
    {
        _openList.Remove(viewUuid);
        ulong last = LastView;
        if (!fallbackLastView || last == 0) return;
        _openList.Remove(last);
        ShowView(last, null, recordViewList: true);
    }
}
