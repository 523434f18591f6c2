namespace Wexo.Engine;

// Where a node is. The world is flat: z is carried along and otherwise ignored.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private Matrix3x2 _toWorld;
    private float _worldZ;

    // While set, it is set for the whole subtree.
    private bool _moved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            PlaceAt(value);
            _rect?.FollowNode();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    /// <summary>An x of -1 mirrors.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>In the world; for screen UI that is the screen position in pixels.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, _worldZ);
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 WorldScale
    {
        get => _localScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            Vector3 outer = Parent?.WorldScale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0) LocalScale = value / outer;
        }
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (_moved) Recompute();
            return ref _toWorld;
        }
    }

    /// <summary>How tall a unit of this node is in the world.</summary>
    public float HeightScale => new Vector2(ToWorld.M21, ToWorld.M22).Length();

    public Vector3 LocalToWorld(Vector3 point) => new(Vector2.Transform(point.XY(), ToWorld), _worldZ + point.Z);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix3x2.Invert(ToWorld, out Matrix3x2 toLocal) ? new Vector3(Vector2.Transform(point.XY(), toLocal), point.Z - _worldZ) : default;

    internal void PlaceAt(Vector3 localPosition)
    {
        _localPosition = localPosition;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_moved) return;
        _moved = true;
        foreach (Node child in _children) child.MarkMoved();
    }

    private void Recompute()
    {
        Matrix3x2 local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y);
        if (_localRotation != 0) local *= Matrix3x2.CreateRotation(_localRotation * Maths.Radians);
        local.Translation = _localPosition.XY();
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _worldZ = _localPosition.Z + (Parent?._worldZ ?? 0);
        _moved = false;
    }
}
