namespace Wexo.Game;

/// <summary>One car of the street's traffic. Its node bears its model's name, and is hidden while it is idle.</summary>
public sealed class TransportCar : Component
{
    private const float Speed = 8;

    /// <summary>On the way to a waypoint of this name a car is mirrored.</summary>
    private const string MirroredTowards = "1";

    private WorldSprite _spriteRenderer = null!;
    private PathMover _pathMove = null!;
    private string _path = "";

    /// <summary>The waypoint that the car last headed for.</summary>
    private string _pointName = "";

    public void Init(string path) =>
        (_path, _spriteRenderer, _pathMove) = (path, Node.At<WorldSprite>("Prefab/Node"), Node.At<PathMover>());

    public void NotifyMove()
    {
        Node.Active = _pathMove.Enabled = true;
        (_pathMove.Speed, _pathMove.Path) = (Speed, TransportLogic.TransportPath);
        _pathMove.ReachedEnd = () => TransportLogic.PushCar(this);
        _pathMove.Begin();
        _pointName = "";
    }

    public void NotifyStop()
    {
        Node.Active = false;
        _pathMove.Stop();
    }

    public void OnRelease()
    {
        Node.Destroy();
        LoaderMgr.ReleaseAsset(_path);
    }

    protected override void OnLateUpdate()
    {
        if (_pathMove.NextWaypoint is not { } next || next.Name == _pointName) return;

        _pointName = next.Name;
        _spriteRenderer.FlipX = _pointName == MirroredTowards;
    }
}
