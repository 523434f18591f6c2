namespace Wexo.Game;

/// <summary>Drags the camera's target about inside its bounds.</summary>
public sealed class Camera2DMove : Component
{
    private const float TouchShare = 0.5f;
    private const float MouseFactor = 10;
    private const float MouseAxisPerPixel = 0.1f;
    private const float PerMille = 1000;

    /// <summary>The camera's target.</summary>
    public Node? m_entity;

    /// <summary>A polygon in a tower: use its Contains and ClosestPoint.</summary>
    public HitBox? m_Bounds;

    private Camera2DFollow _2DFollow = null!;

    /// <summary>The drag speeds at the closest and at the farthest zoom.</summary>
    private (float Near, float Far) m_speed = (10, 20);
    private HitBox? _boxCollider;
    private Vector2 _recordPos;
    private Vector2 _lastTouchPos;
    private Vector2 _curTouchPos;
    private float _displaySpeed;

    /// <summary>The finger that drags; null when the press was not the scene's.</summary>
    private int? _fingerId;
    private double _clickTimer = double.NegativeInfinity;

    public Node? Entity => m_entity;

    /// <summary>A pinch step happened in this frame, so there is no drag.</summary>
    [NotAuthored] public bool IsTouchScale { get; set; }

    /// <summary>Runs before the drag step.</summary>
    [NotAuthored] public Action? onUpdate { get; set; }

    private static bool IsLed => FloorController.IsLockCamera() || FloorController.IsCameraMove || FloorController.IsFreezeManualCamera;

    private float Speed => m_speed.Near + (MathF.Abs(m_speed.Far - m_speed.Near) * _2DFollow.GetSizeProcess());

    public void SetMoveBounds(Vector3 focusPos, HitBox collider2D)
    {
        _recordPos = m_entity!.Position.XY();
        (m_entity.Position, m_Bounds) = (focusPos, collider2D);
    }

    public void ResumeBounds() => (m_entity!.Position, m_Bounds) = (_recordPos.WithZ(), _boxCollider);

    /// <summary>A drag by the pointer's own movement in this frame. The scene does not use it: there the left button is a finger.</summary>
    public void MouseMove()
    {
        if (Input.IsHeld && Input.Fingers.Count <= 1) Move(Input.Delta * MouseAxisPerPixel / Display.DotsPerInch * Speed * MouseFactor);
    }

    protected override void OnAwake() => _2DFollow = Node.FindBelow<Camera2DFollow>(includeInactive: true)!;

    protected override void OnStart()
    {
        _boxCollider = m_Bounds;
        CloubParams switches = NativeMgr.Current.cloubParams;
        m_speed = (switches.highrefreshMoveX / PerMille, switches.highrefreshMoveY / PerMille);
    }

    protected override void OnUpdate()
    {
        if (!m_entity.IsAlive()) return;

        bool isOverUi = Input.IsHeld && EngineExtensions.IsPointerOverGameObject();
        if (Input.WasPressed) Press(isOverUi);

        // A drag goes on from where the finger is once the camera is free again, and after a pinch.
        if (IsLed || Input.Fingers.Count > 1) _lastTouchPos = Input.Position;
        if (IsLed || isOverUi) return;

        onUpdate?.Invoke();
        if (!IsTouchScale) TouchMove();
    }

    private void Press(bool isOverUi)
    {
        if (isOverUi) _fingerId = null;
        if (isOverUi || Clock.RealTime - _clickTimer < SceneTap.FingerSeconds) return;

        (_clickTimer, _lastTouchPos, _fingerId) = (Clock.RealTime, Input.Position, Input.Fingers[0].Id);
    }

    private void TouchMove()
    {
        if (Input.WasPressed || Input.Fingers is not [{ Cancelled: false } finger] || finger.Id != _fingerId) return;

        _curTouchPos = Input.Position;
        Vector2 delta = _curTouchPos - _lastTouchPos;
        _lastTouchPos = _curTouchPos;
        _displaySpeed = Speed * TouchShare;
        Move(delta / Display.DotsPerInch * _displaySpeed);
    }

    private void Move(Vector2 offset)
    {
        if (offset == Vector2.Zero) return;

        Vector3 wanted = m_entity!.Position - offset.WithZ();
        m_entity.Position = m_Bounds is null || m_Bounds.Contains(wanted) ? wanted : m_Bounds.ClosestPoint(wanted);
    }
}
