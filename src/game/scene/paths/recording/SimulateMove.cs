/*
 * Records one route as a list of sampled positions. On start it joins the SimulateCenter, which
 * later calls NotifyMove once to set it walking and then Record on each update. When the agent
 * stops, the points go to SimulateController and the node is switched off, which also ends the
 * centre's calls to Record.
 */
namespace Wexo.Game;

/// <summary>Walks between two markers with the <see cref="GridAgent"/> on its node, and records the way.</summary>
public sealed class SimulateMove : Component
{
    private const double SampleSeconds = 0.2;

    public Node? transA;
    public Node? transB;
    public EFloorPathType eFloorPath;
    public string desc = "";

    private readonly List<Vector3> _points = new(256);
    private GridAgent _agent = null!;
    private bool _isMove;
    private double _sampledAt;

    public void NotifyMove()
    {
        if (transA is null || transB is null)
        {
            ULogger.Warn(0, $"起点/目的模拟为空！！！！{eFloorPath}");
            return;
        }

        _agent.Enabled = true;
        Node.Position = transA.Position;
        _agent.GoTo(transB.Position);
        _isMove = true;
        _points.Clear();
        // Puts the start marker first in the list, so Finish has a point to read even if the agent
        // never moves.
        Sample();
    }

    public void Record()
    {
        if (!_isMove) return;
        if (Clock.RealTime - _sampledAt > SampleSeconds) Sample();
        if (!_agent.IsWalking) Finish();
    }

    protected override void OnAwake() => _agent = Node.At<GridAgent>();

    protected override void OnStart()
    {
        ULogger.Log(0, "模拟移动");
        SimulateCenter.Instance.IfAlive()?.AddSimluate(this);
    }

    private void Sample()
    {
        _sampledAt = Clock.RealTime;
        _points.Add(Node.Position);
    }

    private void Finish()
    {
        _isMove = false;
        // The last sample may be up to 0.2 s old, so the exact destination closes the route unless
        // it is already there.
        if (!FloorPathManager.IsSamePoint(_points[^1], _agent.Destination)) _points.Add(_agent.Destination);
        var shape = new DataCommonPath(DataPosInfo.Of(_points[0]), [.. _points.Select(DataPosInfo.Of)]);
        SimulateController.listPathNode.Add(new DataNode(eFloorPath, desc, shape));
        Node.Active = false;
        ULogger.Log(0, "模拟移动结束");
    }
}
