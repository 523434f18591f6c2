namespace Wexo.Game;

/// <summary>Collects the popups that one action of the player brings, and shows them one after another, the most important first.</summary>
public static class MultiplePop
{
    private const float LatePushSeconds = 0.2f;
    private const int UnrankedPosition = 1000;

    private static readonly List<eVIEW_ID> _priorityView =
    [
        eVIEW_ID.eVIEW_ID_COMPANY_CROWN_EFT_VIEW, eVIEW_ID.eVIEW_ID_NEW_EMPLOYEE_VIEW, eVIEW_ID.eVIEW_ID_REWARDSHOW_VIEW,
        eVIEW_ID.eVIEW_ID_PROPERTY_LVLUP_VIEW,
    ];

    /// <summary>The entries that have not run yet.</summary>
    private static readonly List<PopInfo> _popInfosList = new(4);

    private static bool _multipleReady;
    private static bool _isRegister;
    private static int _pushes;
    private static long _closingTick;

    /// <summary>The view whose hiding lets the next entry run.</summary>
    private static eVIEW_ID? _awaited;

    private enum EPopType { View, Custom }

    /// <summary>Starts collecting. What an earlier sequence has not shown yet joins this one.</summary>
    public static void Init()
    {
        if (_multipleReady)
        {
            ULogger.Error(0, "无法在执行多重弹窗的过程中重新初始化");
            return;
        }

        _multipleReady = true;
        _awaited = null;
        if (!_isRegister) EventEmitter.Register<SomeViewStatusChange>(OnSomeViewStatusChange);
        _isRegister = true;
    }

    /// <summary>Queues the action that opens that view; outside a collecting phase it runs at once.</summary>
    public static void PushView(eVIEW_ID vIEW_ID, Action? action) => Push(EPopType.View, vIEW_ID, action);

    /// <summary>Queues an action for after the last view; outside a collecting phase it runs at once.</summary>
    public static void PushCustom(Action? action) => Push(EPopType.Custom, eVIEW_ID.eVIEW_ID_Null, action);

    /// <summary>Ends the collecting in a moment, and starts showing.</summary>
    public static void Execute()
    {
        if (!_multipleReady || _closingTick != 0) return;

        if (_popInfosList.Count == 0) _multipleReady = false;
        else _closingTick = TimerMgr.StartTimeTick(LatePushSeconds, _ => StartShowing()).TickId;
    }

    private static void Push(EPopType popType, eVIEW_ID viewId, Action? action)
    {
        if (_multipleReady) _popInfosList.Add(new PopInfo(_pushes++, popType, viewId, action));
        else action?.Invoke();
    }

    private static void StartShowing()
    {
        _closingTick = 0;
        _multipleReady = false;
        _popInfosList.Sort(SortLogic);
        InvokeFirstData();
    }

    private static int SortLogic(PopInfo a, PopInfo b) =>
        (a.PopTypeValue(), PositionOf(a.viewId), a.index).CompareTo((b.PopTypeValue(), PositionOf(b.viewId), b.index));

    private static int PositionOf(eVIEW_ID viewId) => _priorityView.IndexOf(viewId) is var position and >= 0 ? position : UnrankedPosition;

    private static void InvokeFirstData()
    {
        while (_popInfosList.Count > 0 && _awaited is null && !_multipleReady)
        {
            PopInfo head = _popInfosList[0];
            _popInfosList.RemoveAt(0);
            if (head.popType == EPopType.View) _awaited = head.viewId;
            head.act?.Invoke();
        }
    }

    private static void OnSomeViewStatusChange(SomeViewStatusChange change)
    {
        if (change.status != SomeViewStatusChange.Status.Hided || change.ViewId != _awaited) return;

        _awaited = null;
        InvokeFirstData();
    }

    private sealed record PopInfo(int index, EPopType popType, eVIEW_ID viewId, Action? act)
    {
        public EPopType PopTypeValue() => popType;
    }
}
