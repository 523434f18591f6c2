/*
 * Queues income pop-ups and lets them out one at a time, and passes named effects on to the room's
 * SiteEffects. PopIncome only enqueues; LoopPopIncomeLogic, called repeatedly, shows what waits,
 * on copies of ObjIncome, so InitComponent must have run first.
 */
namespace Wexo.Game;

// The room's effects and pop-ups.
public sealed partial class RoomEntity
{
    private const float PopEverySeconds = 0.3f;

    private readonly SiteEffects _effects = new();
    private readonly List<EntityPopIncome> _listPopIncome = new(4);
    private readonly Queue<(int Value, string Icon)> _listPop = new(4);
    private double _timerPop;

    public void PopIncome(int value, string iconName) => _listPop.Enqueue((value, iconName));

    public void SetEftStateByName(string name, bool state) => _effects.Set(name, state);

    public void ActiveEftAutoHide(string name, float hideTime) => _effects.ShowFor(name, hideTime);

    /// <summary>Moves the cleaning effect on to its next place every second while it shows.</summary>
    private void LoopUpdateEftLogic() => _effects.Update();

    private void LoopPopIncomeLogic()
    {
        // The time is tested first, so a call that comes too early takes nothing off the queue.
        // Three gains queued at 10.0 show at 10.0, then from 10.3 and from 10.6.
        if (Clock.RealTime < _timerPop || !_listPop.TryDequeue(out var next)) return;

        _timerPop = Clock.RealTime + PopEverySeconds;
        // An inactive pop is reused; the list grows only while all are showing.
        EntityPopIncome? pop = _listPopIncome.Find(idle => !idle.Root.Active);
        if (pop is null) _listPopIncome.Add(pop = Widgets.On<EntityPopIncome>(ObjIncome.Clone()));
        pop.Show(next.Value, next.Icon);
    }
}
