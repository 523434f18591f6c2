namespace Wexo.Game;

/// <summary>Hands out skins, sets of replacement clips, by id.</summary>
public static class SkinFactory
{
    private const uint LastSkinId = 9;

    private static readonly Dictionary<uint, SkinController> _dicSkinPool = new(20);

    public static void Init()
    {
        if (_dicSkinPool.Count > 0) return;
        for (uint id = 1; id <= LastSkinId; id++) _dicSkinPool[id] = new SkinController { SkinID = id };
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
    }

    public static void RequestSkin(uint skinId, Action<ClipSet> action) => _dicSkinPool.GetValueOrDefault(skinId)?.RequestSkin(action);

    public static void OnUpdate(MonoAdaptor monoAdaptor)
    {
        foreach (SkinController skin in _dicSkinPool.Values) skin.OnUpdate(Clock.Delta);
    }
}
