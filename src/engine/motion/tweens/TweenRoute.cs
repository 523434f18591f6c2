namespace Wexo.Engine;

/// <summary>A line through points, straight or curved, measured so that it can be travelled at an even pace.</summary>
internal sealed class TweenRoute
{
    private const int StepsPerCurve = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public TweenRoute(Vector3[] points, bool curved)
    {
        if (points.Length > 2 && points[0] == points[1]) points = points[1..];
        _points = curved ? [.. Curve(points)] : points;
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++) _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public Vector3 At(float share)
    {
        if (share >= 1 || _points.Length == 1) return _points[^1];
        float distance = share * _distances[^1];
        int next = 1;
        while (_distances[next] < distance) next++;
        return Vector3.Lerp(_points[next - 1], _points[next], Maths.ShareOf(_distances[next - 1], _distances[next], distance));
    }

    // A cubic between each two points, whose direction at a point is that of the line between its neighbours.
    private static IEnumerable<Vector3> Curve(Vector3[] points)
    {
        Vector3 Heading(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 2;

        for (int i = 0; i < points.Length - 1; i++)
        {
            for (int step = 0; step < StepsPerCurve; step++)
            {
                float t = (float)step / StepsPerCurve;
                yield return Vector3.Lerp(points[i], points[i + 1], t * t * (3 - (2 * t)))
                    + (t * (1 - t) * (((1 - t) * Heading(i)) - (t * Heading(i + 1))));
            }
        }

        yield return points[^1];
    }
}
