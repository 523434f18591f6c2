namespace Wexo.Game;

/// <summary>A screen's hold on the dialogue tree that it plays, from the load to the release.</summary>
public sealed class DialogTreeSlot(string folder)
{
    public const string Root = "UI/Dialogs/";
    public const string Scenes = Root + "Scene/";
    public const string Chats = Root + "Phone/";
    public const string Confidences = Root + "TreeHole/";

    private DialoguePlayer? _player;
    private string _path = "";
    private int _releases;

    /// <summary>
    /// Gives the player a new instance of the named tree, not yet started; a built-in one within this call, so that the screen that
    /// asks for it shows its first line in its first frame. After a release, neither callback comes.
    /// </summary>
    public void Load(string name, DialoguePlayer player, Action<DialogueTree> loaded, Action failed)
    {
        Release();
        (int releases, string path) = (_releases, $"{folder}{name}.asset");
        AssetFrom from = LoadingSetting.Instance.GetLoadUi;
        if (LoaderMgr.TryLoadNow(path, from, out DialogueTree? builtIn)) Arrived(builtIn is null ? LocalCode.INVALID_RES_NAME : LocalCode.SUCCESS, builtIn);
        else LoaderMgr.LoadAsync<DialogueTree>(path, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false, Arrived);

        void Arrived(LocalCode code, DialogueTree? asset)
        {
            if (releases != _releases)
            {
                if (asset is not null) LoaderMgr.ReleaseAsset(path);
            }
            else if (asset is null)
            {
                ULogger.Error(0, "The dialogue {0} could not be loaded: {1}", path, code);
                failed();
            }
            else
            {
                (_player, _path) = (player, path);
                loaded(player.Tree = asset.Instantiate());
            }
        }
    }

    public void Release()
    {
        _releases++;
        if (_player is null) return;
        _player.Tree = null;
        LoaderMgr.ReleaseAsset(_path);
        (_player, _path) = (null, "");
    }
}
