namespace Wexo.Engine;

/// <summary>A tapering ribbon through the places where its node has just been.</summary>
public sealed class Trail : EffectDrawable
{
    // In design pixels.
    private const float ShortestStep = 4;

    private readonly List<(Vector2 Place, float Time)> _points = [];
    private float _time;

    /// <summary>The seconds that a point of it lasts.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>At its head, in design pixels.</summary>
    public float Width { get; set; } = 16;

    /// <summary>From head to tail.</summary>
    public ColorRamp Colors { get; set; } = ColorRamp.Of(Color.White);

    public void Clear() => _points.Clear();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        _time += Delta;
        while (_points.Count > 0 && _time - _points[0].Time >= Life) _points.RemoveAt(0);
        Vector2 place = Node.Position.XY();
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Place, place) >= ShortestStep * WorldPixelSize) _points.Add((place, _time));
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.Identity;
        float width = Width * WorldPixelSize;
        for (int i = 1; i < _points.Count; i++)
        {
            float age = (_time - _points[i].Time) / Life;
            painter.DrawLine(_points[i - 1].Place, _points[i].Place, width * (1 - age), Colors.At(age));
        }
    }
}
