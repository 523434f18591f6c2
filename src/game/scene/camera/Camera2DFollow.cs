namespace Wexo.Game;

/// <summary>Zooms the scene's camera by pinch and wheel, and keeps it at a fixed offset from its target.</summary>
public sealed class Camera2DFollow : Component
{
    // Sizes are half the view's height, in world units.
    public const float size_defaultVal = 9;
    public const float size_MinVal = 8;
    public const float size_MaxVal = 15.5f;

    private const float _scalePCSpeed = 7;
    private const float _scalePhoneSpeed = 0.005f;
    private const float AxisPerNotch = 0.1f;

    /// <summary>The camera stands at the target's position minus this.</summary>
    public Vector3 _curOffset;

    private Camera _camera = null!;
    private Camera2DMove _cameraMove = null!;

    /// <summary>The two fingers at the last step of a pinch; both zero while there is none.</summary>
    private Vector2 _lastPosition1;
    private Vector2 _lastPosition2;

    private float _sizeMax = size_MaxVal;
    private float _sizeMin = size_MinVal;

    /// <summary>A pinch step happened in this frame.</summary>
    private bool _isScale;

    public float SIZEMIN => _sizeMin;

    public Vector3 GetOffset => _curOffset;

    /// <summary>The zoom from 0, the closest, to 1.</summary>
    public float GetSizeProcess() => (_camera.Size - size_MinVal) / (size_MaxVal - size_MinVal);

    /// <summary>Jumps to a point, and keeps the target in other bounds until <see cref="ResumeBounds"/>.</summary>
    public void SetMoveBounds(Vector3 focusPos, HitBox collider2D)
    {
        _cameraMove.SetMoveBounds(focusPos, collider2D);
        ForcePos();
    }

    public void ResumeBounds()
    {
        _cameraMove.ResumeBounds();
        ForcePos();
    }

    public void ForcePos()
    {
        if (_cameraMove.Entity.IfAlive() is { } target) Node.Position = target.Position - _curOffset;
    }

    protected override void OnAwake()
    {
        _camera = Node.At<Camera>();
        _camera.Size = size_defaultVal;
        (_sizeMin, _sizeMax) = (size_MinVal, size_MaxVal);
        _cameraMove = Node.FindBelow<Camera2DMove>(includeInactive: true)!;
        _cameraMove.onUpdate = Scale;
    }

    protected override void OnLateUpdate() => ForcePos();

    private void Scale()
    {
        if (FloorController.IsLockCamera()) return;

        MouseScale();
        _isScale = TouchScale();
        _cameraMove.IsTouchScale = _isScale;
    }

    private void MouseScale()
    {
        if (Input.Wheel == 0) return;

        // Over a panel the wheel is the list's; the markers in the scene do not stop it.
        if (Pointers.TopHit(Input.Position) is { } hit && UICanvas.SpaceOf(hit) != CanvasSpace.World) return;
        Grow(-Input.Wheel * AxisPerNotch * _scalePCSpeed);
    }

    private bool TouchScale()
    {
        if (Input.Fingers.Count < 2)
        {
            (_lastPosition1, _lastPosition2) = (Vector2.Zero, Vector2.Zero);
            return false;
        }

        (Finger first, Finger second) = (Input.Fingers[0], Input.Fingers[1]);
        if (first.State != FingerState.Moved || second.State != FingerState.Moved) return false;

        bool isFirstStep = _lastPosition1 == Vector2.Zero && _lastPosition2 == Vector2.Zero;
        if (isFirstStep) (_lastPosition1, _lastPosition2) = (first.Position, second.Position);
        float closing = Vector2.Distance(_lastPosition1, _lastPosition2) - Vector2.Distance(first.Position, second.Position);
        if (closing == 0) return false;

        Grow(closing * _scalePhoneSpeed);
        (_lastPosition1, _lastPosition2) = (first.Position, second.Position);
        return true;
    }

    private void Grow(float change) => _camera.Size = Math.Clamp(_camera.Size + change, _sizeMin, _sizeMax);
}
