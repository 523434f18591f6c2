namespace Wexo.Game;

// The room's effects and pop-ups.
public sealed partial class RoomEntity
{
    /// <summary>The dust of building work, which wanders about the room.</summary>
    public const string WorkEffect = "clean";
    public const string FinishEffect = "cleanFinish";
    public const string UpgradeEffect = "upgrade";

    private const float PopEverySeconds = 0.3f;

    private static readonly Vector3[] _tempEftCleanPos = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitY];

    private readonly List<EntityPopIncome> _listPopIncome = new(4);
    private readonly Queue<(int Value, string Icon)> _listPop = new(4);
    private double _timerPop;
    private Node? _tempEftClean;
    private float _timerEftClean;
    private int _tempEftCleanIndex;

    public void PopIncome(int value, string iconName) => _listPop.Enqueue((value, iconName));

    public void SetEftStateByName(string name, bool state)
    {
        if (!_objRoomCommon.IsAlive() || ObjEft.Find(name) is not { } effect) return;

        effect.Active = state;
        if (name != WorkEffect) return;

        (_tempEftClean, _timerEftClean, _tempEftCleanIndex) = (state ? effect : null, 0, 0);
        effect.LocalPosition = _tempEftCleanPos[0];
    }

    public void ActiveEftAutoHide(string name, float hideTime)
    {
        SetEftStateByName(name, true);
        TimerMgr.StartTimeTick(hideTime, _ => SetEftStateByName(name, false));
    }

    private void LoopUpdateEftLogic()
    {
        if (_tempEftClean is null) return;

        _timerEftClean += Clock.Delta;
        if (_timerEftClean < 1) return;

        _timerEftClean = 0;
        _tempEftCleanIndex = (_tempEftCleanIndex + 1) % _tempEftCleanPos.Length;
        _tempEftClean.LocalPosition = _tempEftCleanPos[_tempEftCleanIndex];
    }

    private void LoopPopIncomeLogic()
    {
        if (Clock.RealTime < _timerPop || !_listPop.TryDequeue(out var next)) return;

        _timerPop = Clock.RealTime + PopEverySeconds;
        EntityPopIncome? pop = _listPopIncome.Find(idle => !idle.Root.Active);
        if (pop is null) _listPopIncome.Add(pop = Widgets.On<EntityPopIncome>(ObjIncome.Clone()));
        pop.Show(next.Value, next.Icon);
    }
}
