using System.Text;

namespace Wexo.Game;

/// <summary>Something that acts in the tower by itself: a node, a set of flags, and states of which at most one is current.</summary>
public class EntityBase
{
    private static readonly EntityFlag[] ActionFlags =
    [
        EntityFlag.onToilet, EntityFlag.onMeeting, EntityFlag.propertyService, EntityFlag.onRestRoom, EntityFlag.onTreeHoldPoint,
        EntityFlag.onGym, EntityFlag.onGameRoom, EntityFlag.onBeside, EntityFlag.pestaffEvent, EntityFlag.staffEvent,
    ];

    private readonly List<EntityFlag> _flagVal = new(64);
    private readonly List<StateBase> _listStates = new(16);
    private readonly List<StateType> _listStateType = new(16);
    private StateBase? _curState;
    private StateBase? _nextState;
    private bool _isSendStateError;

    public uint UId { get; set; }

    /// <summary>Set by <see cref="Init"/>.</summary>
    public Node Root { get; set; } = null!;

    public StateBase? CurState => _curState;

    public EntityType EntityType { get; set; }

    /// <summary>The template that the root was made from; released with the entity.</summary>
    public string PREFAB_PATH { get; set; } = "";

    public string RoomName { get; set; } = "";

    public int FloorBelong { get; set; }

    public IReadOnlyList<EntityFlag> Flags => _flagVal;

    /// <summary>The behaviour record, reserved for diagnostics.</summary>
    protected readonly StringBuilder _stbRecord = new();

    public void Init(Node go, uint uid)
    {
        (Root, UId, _isSendStateError) = (go, uid, false);
        EventEmitter.Register<PatchAnimationEvent>(AnimationEvent);
        AddFlag(EntityFlag.active);
        OnInit();
    }

    public virtual void OnInit()
    {
    }

    public virtual void InitState()
    {
    }

    public virtual void OnUpdate(float dt)
    {
    }

    /// <summary>Forgets the current state without leaving it.</summary>
    public virtual void StopAllAction() => _curState = null;

    public virtual void OnRelease()
    {
        StopAllAction();
        foreach (StateBase state in _listStates) state.OnRelease();
        _listStates.Clear();
        _listStateType.Clear();
        EventEmitter.Unregister<PatchAnimationEvent>(AnimationEvent);
    }

    public void Update(float dt)
    {
        OnUpdate(dt);
        CurState?.OnUpdate(dt);
        if (_nextState is null) return;

        _curState?.OnExit(UId);
        _curState = _nextState;
        _curState.OnEnter(UId);
        _nextState = null;
    }

    public void AddState(StateBase state)
    {
        if (_listStateType.Contains(state.StateType))
        {
            ULogger.Error(0, "Has Contain statetype {0}", state.StateType);
            return;
        }

        _listStates.Add(state);
        _listStateType.Add(state.StateType);
    }

    public StateBase? GetState(StateType type)
    {
        foreach (StateBase state in _listStates)
        {
            if (state.StateType == type) return state;
        }

        return null;
    }

    /// <summary>
    /// Queues a state for the end of the next update; the last request wins. A request for the current state is ignored, and one made
    /// while a state is being entered is lost.
    /// </summary>
    public void SetState(StateType type, params object[] objs)
    {
        if (CurState?.StateType == type || _listStates.Count == 0) return;
        if (GetState(type) is { } state)
        {
            _nextState = state;
            state.SetParams(objs);
        }
        else if (!_isSendStateError)
        {
            _isSendStateError = true;
            ULogger.Error(0, "Need to add state in _listStates which statetype={0} entityType={1}", type, EntityType);
        }
    }

    /// <summary>Like <see cref="SetState"/>, but the current state starts again at once, without being left.</summary>
    public void ForceState(StateType type, params object[] objs)
    {
        if (CurState?.StateType != type)
        {
            SetState(type, objs);
            return;
        }

        CurState.SetParams(objs);
        CurState.OnEnter(UId);
    }

    public void AddFlag(EntityFlag f)
    {
        if (!_flagVal.Contains(f)) _flagVal.Add(f);
    }

    /// <summary>Answers whether the flag was set.</summary>
    public bool RemoveFlag(EntityFlag f) => _flagVal.Remove(f);

    public void RemoveFlags(params ReadOnlySpan<EntityFlag> flags)
    {
        foreach (EntityFlag flag in flags) RemoveFlag(flag);
    }

    public void ClearAllFlag() => _flagVal.Clear();

    public bool HasFlag(EntityFlag f) => f == EntityFlag.onAction ? HasAnyFlag(ActionFlags) : _flagVal.Contains(f);

    public bool HasAnyFlag(params ReadOnlySpan<EntityFlag> flags)
    {
        foreach (EntityFlag flag in flags)
        {
            if (HasFlag(flag)) return true;
        }

        return false;
    }

    public void NotifyEvent(string eventName, params object[] objs) => CurState?.OnEvent(eventName, objs);

    public void NotifyEventToState(StateType type, string eventName, params object[] objs) => GetState(type)?.OnEvent(eventName, objs);

    public void AnimationEvent(PatchAnimationEvent e) => NotifyEvent(e.eventName, e.hashCode);

    public void AddRecord(string content)
    {
    }

    protected void WithdrawStateRequest() => _nextState = null;

    protected void AddStates(params ReadOnlySpan<StateBase> states)
    {
        foreach (StateBase state in states) AddState(state);
    }
}
