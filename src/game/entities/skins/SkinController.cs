namespace Wexo.Game;

/// <summary>Loads one skin when it is first asked for, and answers the waiting requests one at a time.</summary>
public sealed class SkinController
{
    private const float HandOutSeconds = 0.2f;

    private readonly Queue<Action<ClipSet>?> _listAct = new(20);
    private ClipSet? _overrideController;
    private bool _isLoader;
    private string _skinPath = "";
    private RealTimeBeat _timer = new(HandOutSeconds);

    public uint SkinID { get; set; }

    /// <summary>Empty while the skin is not available.</summary>
    public string SkinPath { get => _skinPath; init => _skinPath = value; }

    public void Init(uint skinId) => (SkinID, _skinPath) = (skinId, "");

    public void RequestSkin(Action<ClipSet>? callback)
    {
        if (_skinPath.Length == 0) return;
        _listAct.Enqueue(callback);
        if (_isLoader) return;

        _isLoader = true;
        LoaderMgr.LoadAsync<ClipSet>(
            _skinPath, LoadingSetting.Instance.GetLoadAppearence, LoaderMgr.Channel.Scene, LoaderMgr.Priority.LOW_PRIORITY, resident: false,
            (_, skin) => _overrideController = skin);
    }

    public void OnUpdate(float dt)
    {
        if (_overrideController is null || !_timer.Take()) return;
        if (_listAct.TryDequeue(out Action<ClipSet>? callback)) callback?.Invoke(_overrideController);
    }
}
