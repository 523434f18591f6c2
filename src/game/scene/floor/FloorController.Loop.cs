/*
 * Drives the open scene: OnUpdate runs its systems frame by frame, and OnSecond the slower checks
 * about once a second of real time. Queued actions run only while the host view shows and the
 * furniture is set up. Structure pieces come one after another: BeginStructure starts a countdown,
 * SceneStructLogic runs it down, LoadNextPiece asks for a piece, and its arrival starts the
 * countdown again until _countStruct is reached.
 */
namespace Wexo.Game;

// The scene's loop, and the loads that it spreads over frames.
public sealed partial class FloorController
{
    private const int FramesBetweenPieces = 10;

    private static readonly Dictionary<string, List<Action<Node?>>> _dicWaitAct = new(32);

    private readonly Queue<Action> _listAct = new(128);
    private readonly List<Node> _listObjStruct = new(12);
    private double _updateTime;

    /// <summary>Frames left before the next structure piece is asked for; 0 while idle or waiting for one.</summary>
    private int _frameStruct;
    private int _countStruct;

    /// <summary>Loads a template once for all who ask while it is on its way. They are answered in order, with null on a failure.</summary>
    public static void LoaderAction(string assetPath, Action<Node?> callback)
    {
        if (_dicWaitAct.TryGetValue(assetPath, out var waiting))
        {
            waiting.Add(callback);
            return;
        }

        // The entry is stored before the load begins, so that an answer that comes at once finds
        // its list.
        _dicWaitAct[assetPath] = [callback];
        SceneLoader.LoadAppearance(assetPath, template =>
        {
            // Taken out before the answers run, so a callback that asks for the same path starts a
            // new load instead of growing the list under this loop.
            _dicWaitAct.Remove(assetPath, out var callbacks);
            foreach (var answer in callbacks!) Faults.Guard(template, answer);
        });
    }

    private void OnUpdate(MonoAdaptor adaptor)
    {
        _floorModel.LoopCheckRoomBroken();
        CameraMoveLogic();
        BusController.OnUpdate(Clock.Delta);
        CarController.OnUpdate();
        SceneStructLogic();
        LockCameraLogic();
        RoomController.OnUpdate();
        BuffManager.OnUpdate(Clock.Delta);
        LoopUpdateBeisde();
        TransportLogic.OnUpdate();
        LoopUpdateManualFixRoomLogic();
        if (Clock.RealTime - _updateTime >= 1) OnSecond();

        if (!HostController.IsDisplayHostView || !_floorModel.isInitFurFinish) return;

        while (_listAct.TryDequeue(out var action)) action();
        if (BubbleManager.IsBubbleInitFinish) NotifyLoadOther();
    }

    private void OnSecond()
    {
        _updateTime = Clock.RealTime;
        RoomBuildingCheck();
        BesideBuildingCheck();
        _companyModel.Loop_UpdateLogic();
        _petModel.PetGrowth();
        if (_floorModel.isInitFurFinish) _treeHoldModel.OnUpdate();
    }

    private void BeginStructure()
    {
        _frameStruct = FramesBetweenPieces;
        _listObjStruct.Clear();
    }

    private void SceneStructLogic()
    {
        // With 3 pieces to load, Struct_1 is asked for on the tenth frame, and the count then
        // stays at 0 until it arrives. After the third piece the countdown runs once more, finds 3
        // < 3 false and ends the chain.
        if (_frameStruct > 0 && --_frameStruct == 0 && _listObjStruct.Count < _countStruct) LoadNextPiece();
    }

    private void LoadNextPiece()
    {
        string path = $"Model/scene/Struct/{_curSceneName}/Struct_{_listObjStruct.Count + 1}.prefab";
        SceneLoader.LoadStructure(path, LoaderMgr.Priority.LOW_PRIORITY, template =>
        {
            if (template is null)
            {
                OnPieceMissing(path);
                return;
            }

            Node root = SceneLoader.Root;
            Node piece = template.Instantiate(root.Find($"StaticScene/Struct/{template.Children[0].Name}") ?? root.At("Dynamic/Struct"));
            // ReleaseStructure hands this name to ReleaseAsset, so it must stay the path that was
            // loaded.
            piece.Name = path;
            _listObjStruct.Add(piece);
            _frameStruct = FramesBetweenPieces;
        });
    }

    private void ReleaseStructure()
    {
        foreach (Node piece in _listObjStruct)
        {
            LoaderMgr.ReleaseAsset(piece.Name);
            piece.Destroy();
        }

        _listObjStruct.Clear();
        _frameStruct = 0;
    }
}
