using System.Text;

namespace Wexo.Game;

/// <summary>One behaviour of an entity. The same object serves every visit to the state.</summary>
public class StateBase
{
    private object[] _stateParams = [];

    public StateBase(StateType stateType)
    {
        StateType = stateType;
        OnInit();
    }

    public StateType StateType { get; }

    /// <summary>Reserved for diagnostics.</summary>
    public StringBuilder? StbHistory { get; private set; } = new(15);

    public void SetParams(params object[] objs) => _stateParams = objs;

    public virtual void OnInit()
    {
    }

    public virtual void OnEnter(uint entity_uid)
    {
    }

    public virtual void OnUpdate(float dt)
    {
    }

    public virtual void OnEvent(string eventName, params object[] objs)
    {
    }

    public virtual void OnExit(uint entity_uid) => _stateParams = [];

    public virtual void OnRelease() => StbHistory = null;

    /// <summary>An argument of the request that led here; null when it is missing or of another kind.</summary>
    protected T? Param<T>(int position) where T : struct => position < _stateParams.Length ? _stateParams[position] as T? : null;
}
