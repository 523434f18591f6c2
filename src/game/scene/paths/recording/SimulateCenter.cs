namespace Wexo.Game;

/// <summary>Starts the movers of a recording scene one after another, and steps them. The game itself never holds one.</summary>
public sealed class SimulateCenter : Component
{
    private const float _totalTimer = 0.15f;

    /// <summary>Seconds before the first mover's turn is counted down.</summary>
    public float dealyMove = 1;

    private readonly List<SimulateMove> _movers = new(1024);
    private bool _isSimulate;
    private float _timer = _totalTimer;
    private int _started;

    public static SimulateCenter? Instance { get; private set; }

    public void AddSimluate(SimulateMove mover)
    {
        if (!_movers.Contains(mover)) _movers.Add(mover);
    }

    protected override void OnAwake() => Instance = this;

    protected override void OnStart() => Tween.Later(dealyMove, () => _isSimulate = true).For(this);

    protected override void OnUpdate()
    {
        if (!_isSimulate) return;
        if (_started < _movers.Count && (_timer -= Clock.Delta) <= 0)
        {
            _timer = _totalTimer;
            _movers[_started++].NotifyMove();
        }

        foreach (SimulateMove mover in _movers)
        {
            if (mover.Node.Active) mover.Record();
        }
    }
}
