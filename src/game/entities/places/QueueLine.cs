namespace Wexo.Game;

/// <summary>The standing points of a queue: the children of a node, head first.</summary>
public sealed class QueueLine(Node entry)
{
    private readonly Vector3[] _listQueuePos = [.. entry.Children.Select(point => point.Position)];

    public int Length => _listQueuePos.Length;

    /// <summary>Everybody beyond the last point stands on it.</summary>
    public Vector3 PointAt(int position) => _listQueuePos[Math.Clamp(position, 0, Length - 1)];

    /// <summary>A point ahead, for whoever stands there to face.</summary>
    public Vector3 FaceAt(int position) => PointAt(position) + (PointAt(0) - PointAt(1)).Direction();
}
