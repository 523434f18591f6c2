namespace Wexo.Game;

/// <summary>Strolls the scene's circle routes in turn, resting between them. A scene without any leaves the walker standing.</summary>
internal sealed class CircleWalk
{
    private readonly EntityPerson _walker;
    private Countdown _randomTimer = Rest();
    private int _circleIndex = FloorPathManager.GetRandomCircleIndex();

    public CircleWalk(EntityPerson walker)
    {
        _walker = walker;
        walker.ForceState(StateType.Idle);
        walker.Root.SetParent(null);
        Walk();
    }

    /// <summary>A pause of three to nine whole seconds.</summary>
    public static Countdown Rest() => new(Dice.Range(3, 10));

    public void Update(float dt)
    {
        if (!_walker.HasFlag(EntityFlag.idle) || !_randomTimer.Step(dt)) return;
        _randomTimer = Rest();
        if (++_circleIndex >= FloorPathManager.GetCircleTotalCount()) _circleIndex = 0;
        Walk();
    }

    private void Walk()
    {
        int route = FloorPathManager.GetCirclePathIndex(_circleIndex);
        if (route != PersonRoutes.None) _walker.SetState(StateType.Walk, route);
    }
}
