namespace Wexo.Game;

// Scripted camera moves, the camera's locks, and the floor in view.
public sealed partial class FloorController
{
    /// <summary>The guide group that teaches repairs: the manager's room stays on duty and the boss at work while it runs.</summary>
    public const uint GuideFixId = 1018;

    /// <summary>The floors' transfer points are named this, followed by the floor's number.</summary>
    public const string Translate = "Translate";

    private const float GlideSpeed = 7;
    private const float ZoomSpeed = 7.5f;
    private const float ArrivedSquared = 0.005f;
    private const float ZoomedWithin = 0.02f;

    private static bool _isGuideFix;

    private Camera _gameCamera = null!;
    private Camera2DFollow _camera2DFollow = null!;
    private Node? _managerTrans;
    private Node? _dynamicTrans;
    private Vector3 _endPos;
    private float _moveSpeed;
    private bool _isCameraSize;
    private float _cameraTargetSize;
    private float _cameraSizeSpeed;
    private Vector3 _cameraOriginPos;
    private float _cameraSize;

    /// <summary>The camera's target, which every move moves.</summary>
    public static Node? _capsuleTrans { get; private set; }

    public static Vector3 CameraOffset { get; private set; }

    public static bool IsCameraMove { get; set; }

    /// <summary>The player may neither tap nor drag the scene.</summary>
    public static bool IsFreezeManualCamera { get; set; }

    /// <summary>The actor that leads the camera, which is locked meanwhile.</summary>
    public static Node? TransFlollowTarget { get; set; }

    public static Dictionary<string, Vector3> _dicTranslatePos { get; } = new(5);

    public static bool IsLockCamera() => TransFlollowTarget.IsAlive() || _isGuideFix;

    /// <summary>A floor's transfer point; zero when it has none.</summary>
    public static Vector3 GetTranslatePos(int targetFloor) => _dicTranslatePos.GetValueOrDefault($"{Translate}{targetFloor}");

    /// <summary>Has the camera glide to a point.</summary>
    public static void LookAt(Vector3 position)
    {
        EventCollection.moveCameraEvent.pos = position;
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    public void NotifyCameraMove(Vector3 targetPos, float moveSpeed)
    {
        if (!_capsuleTrans.IsAlive()) return;

        ShowFloorAt(targetPos);
        _endPos = targetPos with { Z = _capsuleTrans.Position.Z };
        _moveSpeed = moveSpeed;
        IsCameraMove = true;
    }

    public void NotifyCameraZoom(float size, float sizeSpeed) =>
        (_cameraTargetSize, _cameraSizeSpeed, _isCameraSize) = (size, sizeSpeed, true);

    /// <summary>Glides to a point and zooms right in, remembering the view that it leaves.</summary>
    public void NotifyZoomRoom(Vector3 targetPos, float moveSpeed = GlideSpeed)
    {
        if (!_capsuleTrans.IsAlive()) return;

        (_cameraOriginPos, _cameraSize) = (_capsuleTrans.Position, _gameCamera.Size);
        NotifyCameraMove(targetPos, moveSpeed);
        NotifyCameraZoom(_camera2DFollow.SIZEMIN, ZoomSpeed);
    }

    public void NotifyZoomResume()
    {
        NotifyCameraMove(_cameraOriginPos, GlideSpeed);
        NotifyCameraZoom(_cameraSize, ZoomSpeed);
    }

    // Nothing answers MoveCameraResumeEvent: when a panel closes, the camera stays where it is.
    private void ListenToCameraEvents()
    {
        EventEmitter.Register<MoveCameraEvent>(move => NotifyCameraMove(move.pos, GlideSpeed));
        EventEmitter.Register<MainCameraFocusEvent>(GuideMainCameraFocus);
        EventEmitter.Register<ChangeFloorEvent>(OnChangeFloorEvent);
    }

    private void BindCamera(Node root)
    {
        _gameCamera = root.At<Camera>("Dynamic/CameraInfo/Main Camera");
        _camera2DFollow = _gameCamera.Node.At<Camera2DFollow>();
        CameraOffset = _camera2DFollow.GetOffset;
        _capsuleTrans = root.At("Dynamic/CameraInfo/Capsule");
    }

    private void BindFloors(Node root)
    {
        _dynamicTrans = root.At("Dynamic");
        if (root.Find("StaticScene/Translate") is not { } points) return;

        _dicTranslatePos.Clear();
        foreach (Node point in points.Children) _dicTranslatePos.Add(point.Name, point.Position);
    }

    private void StopCamera()
    {
        IsCameraMove = _isCameraSize = false;
        TransFlollowTarget = null;
    }

    private void CameraMoveLogic()
    {
        if (!_capsuleTrans.IsAlive() || IsLockCamera()) return;

        if (IsCameraMove)
        {
            Vector3 next = Maths.Lerp(_capsuleTrans.Position, _endPos, Maths.Clamp01(Clock.Delta * _moveSpeed));
            IsCameraMove = Vector3.DistanceSquared(next, _endPos) >= ArrivedSquared;
            _capsuleTrans.Position = IsCameraMove ? next : _endPos;
        }

        if (_isCameraSize)
        {
            float next = Maths.Lerp(_gameCamera.Size, _cameraTargetSize, Maths.Clamp01(Clock.Delta * _cameraSizeSpeed));
            _isCameraSize = MathF.Abs(next - _cameraTargetSize) >= ZoomedWithin;
            _gameCamera.Size = _isCameraSize ? next : _cameraTargetSize;
        }
    }

    private void LockCameraLogic()
    {
        if (!_isGuideFix) return;

        if (_managerTrans.IsAlive() && _capsuleTrans.IsAlive()) _capsuleTrans.Position = _managerTrans.Position;
        if (!IsGuideKeepingBoss()) (_isGuideFix, _managerTrans) = (false, null);
    }

    private static bool IsGuideKeepingBoss() => GamePlayer.GetModel<GuideModel>().IsRunning(GuideFixId);

    private void GuideMainCameraFocus(MainCameraFocusEvent focus)
    {
        if (focus.targetId == 0) NotifyZoomRoom(focus.targetPos);
        else if (EntityOfType(focus.targetId) is { } room) NotifyZoomRoom(room.RoomTrans.Position);
        else if (BesideManager.GetBesideEntity(focus.targetId)?.Root is { } shop) NotifyZoomRoom(shop.Position);
    }

    private void OnChangeFloorEvent(ChangeFloorEvent change)
    {
        // The event is shared: a floor left in it would take the next Up or Down there.
        int directFloorNum = change.directFloorNum;
        change.directFloorNum = 0;
        if (IsCameraMove || !_dynamicTrans.IsAlive()) return;

        if (directFloorNum >= 1) _floorModel.SetFloorNum(directFloorNum);
        else if (change.isUp ? FloorModel.FloorNum < FloorModel.FloorTotal : FloorModel.FloorNum > 1) _floorModel.SetFloorNum(change.isUp);
        else return;

        if (FloorNode(FloorModel.FloorNum) is not { } floor) return;

        _dynamicTrans.Position = floor.Position;

        // Floors differ in plan and height: the street comes along, but the camera goes to the rooms of the floor shown.
        if (floor.Find(StoreyNodes.View) is { } view && _capsuleTrans.IsAlive())
        {
            _capsuleTrans.Position = view.Position with { Z = _capsuleTrans.Position.Z };
        }
    }

    private static Node? FloorNode(int floor) => SceneLoader.Root.Find($"StaticScene/Struct/Floor{floor}");

    /// <summary>
    /// A glide to a place on another floor first shows that floor, as the stairs would: the street, the ground and the floor's people
    /// are drawn under the floor in view only. The camera keeps its place on the plan and glides on from there.
    /// </summary>
    private void ShowFloorAt(Vector3 place)
    {
        // A preview of another tower has floors of its own, and a visited house or car shop stands on none: the tower's floor in view
        // stays as it was, for the camera to come back to.
        if (FloorModel.FloorTotal <= 1 || VirtualSceneId != 0 || _propertyModel.houseRoot.IsAlive() || !_dynamicTrans.IsAlive()) return;

        int nearest = FloorModel.FloorNum;
        float least = float.MaxValue;
        for (int floor = 1; floor <= FloorModel.FloorTotal; floor++)
        {
            if (FloorNode(floor)?.Find(StoreyNodes.View) is not { } view) continue;

            float distance = Vector2.DistanceSquared(view.Position.XY(), place.XY());
            if (distance < least || (distance == least && floor == FloorModel.FloorNum)) (nearest, least) = (floor, distance);
        }

        if (nearest == FloorModel.FloorNum || FloorNode(nearest) is not { } shown) return;

        _floorModel.SetFloorNum(nearest);
        _dynamicTrans.Position = shown.Position;
    }
}
