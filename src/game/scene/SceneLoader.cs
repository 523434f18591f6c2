using Channel = Wexo.FirmWare.LoaderMgr.Channel;
using Priority = Wexo.FirmWare.LoaderMgr.Priority;

namespace Wexo.Game;

/// <summary>Loads templates for the scene that is up. A load that ends after that scene's release is given back, unanswered.</summary>
public static class SceneLoader
{
    private static int _scene;

    /// <summary>The root of the scene that was loaded last.</summary>
    public static Node Root => SceneMgr.CurSceneRoot!.Node;

    /// <summary>Drops every load that is under way.</summary>
    public static void Abandon() => _scene++;

    /// <summary>Furniture and persons. Here and below, a failed load answers null.</summary>
    public static void LoadAppearance(string path, Action<Node?> loaded) =>
        Load(path, LoadingSetting.Instance.GetLoadAppearence, Priority.ENTITY, resident: true, loaded);

    public static void LoadVehicle(string path, Action<Node?> loaded) =>
        Load(path, LoadingSetting.Instance.GetLoadAppearence, Priority.HIGHT_PRIORITY, resident: false, loaded);

    public static void LoadStructure(string path, Priority priority, Action<Node?> loaded) =>
        Load(path, LoadingSetting.Instance.GetLoadScene, priority, resident: false, loaded);

    private static void Load(string path, AssetFrom from, Priority priority, bool resident, Action<Node?> loaded)
    {
        int scene = _scene;
        LoaderMgr.LoadAsync<Node>(path, from, Channel.Scene, priority, resident, (_, template) =>
        {
            if (scene == _scene) loaded(template);
            else if (template is not null) LoaderMgr.ReleaseAsset(path);
        });
    }
}
