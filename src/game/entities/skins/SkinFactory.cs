namespace Wexo.Game;

/// <summary>Hands out skins, sets of replacement clips, by id.</summary>
public static class SkinFactory
{
    private const uint LastSkinId = 9;

    private static readonly Dictionary<uint, SkinController> _dicSkinPool = new(20);

    /// <summary>The ids in the order they were made, which is the order of the updates.</summary>
    private static readonly List<uint> _listIds = new(20);

    public static void Init()
    {
        if (_dicSkinPool.Count > 0) return;
        for (uint id = 1; id <= LastSkinId; id++)
        {
            _dicSkinPool[id] = new SkinController { SkinID = id };
            _listIds.Add(id);
        }

        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
    }

    public static void RequestSkin(uint skinId, Action<ClipSet> action) => _dicSkinPool.GetValueOrDefault(skinId)?.RequestSkin(action);

    public static void OnUpdate(MonoAdaptor monoAdaptor)
    {
        foreach (uint id in _listIds) _dicSkinPool[id].OnUpdate(Clock.Delta);
    }
}
