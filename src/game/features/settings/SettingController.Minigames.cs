/*
 * Lists the mini-games in a panel over the settings and runs the one that is tapped. ShowGamePanel
 * feeds the list, and a tap on a game's row goes to Launch, which locks input, sets _inMinigame
 * and starts the StartGame coroutine. StartGame finds the entry node among the built-in assets or
 * in a downloaded bundle, and ends in Run or GiveUp, which both free input again. The flag
 * outlasts the lock: it falls in GiveUp, or in the Finish callback that the running game is given.
 */
using System.Collections;
using MinigameCommon;

namespace Wexo.Game;

public sealed partial class SettingController
{
    private const float StartDelay = 0.5f;
    private const string MissingGame = "小游戏不存在:";

    private static readonly Color GameColor = Color.Parse("#58B8D4");
    private static readonly Color LastRowColor = Color.Parse("#DFDCD4");

    private const string GameItem = "gameItem";

    private readonly Vector2 _gameItemSize = new(576, 120);

    /// <summary>The games' list has its callbacks.</summary>
    private bool _isGameInit;

    /// <summary>A game is loading or running.</summary>
    private bool _inMinigame;

    /// <summary>
    /// Empty without an instance or a games array, so the list then holds just its closing row.
    /// </summary>
    private static Minigame[] Games => SupportMinigames.Instance?.games ?? [];

    private void WireMinigames(UISettingView view)
    {
        view.BtnMiniGame.SetActivate(Platform.cloubParams.minigames);
        view.BtnMiniGame.OnClick(ShowGamePanel);
        view.CloseGameBtn.OnClick(() => view.MiniGameRoot.Active = false, Sounds.PanelCloses);
    }

    private void ShowGamePanel()
    {
        View.MiniGameRoot.Active = true;
        ScrollRectEx list = View.GameScroll;
        if (!_isGameInit)
        {
            // One row more than there are games: with 3 games the count is 4, rows 0 to 2 are
            // games and row 3 is the closing "more games" row.
            list.itemCountFunc = () => Games.Length + 1;
            list.itemNameFunc = _ => GameItem;
            list.itemSizeFunc = _ => _gameItemSize;
            list.updateFunc = (index, node) => UpdateGameItem(node.AsRow<MinigameRow>(), index);
            _isGameInit = true;
        }

        list.UpdateData(true, true, null);
    }

    private void UpdateGameItem(MinigameRow row, int index)
    {
        // The closing row's index lies one past the array, where ElementAtOrDefault gives null
        // instead of throwing; null marks that row below.
        Minigame? game = Games.ElementAtOrDefault(index);
        row.Bg.Color = game is null ? LastRowColor : GameColor;
        row.Name.Text = LanguageUtility.ToWords(game?.lanId ?? SettingTexts.MoreGames);
        row.Btn.AssginPentrateGameObject = View.GameScroll.Node;
        row.Btn.Enabled = game is not null;
        if (game is not null) row.Btn.OnClick(() => Launch(game), Sounds.None);
    }

    private void Launch(Minigame game)
    {
        // Drops a tap while another game loads or runs. The flag is set before the coroutine
        // starts, so its opening delay is covered too.
        if (_inMinigame) return;

        _inMinigame = true;
        UIManager.LockInput(true);
        CoroutineManager.Instance.StartRoutine(StartGame(game));
    }

    [Names("{name}/Entry")]
    private IEnumerator StartGame(Minigame game)
    {
        yield return Wait.Seconds(StartDelay);
        if (LoadingSetting.Instance.GetLoadMinigame == AssetFrom.Resource)
        {
            string entry = $"{game.bundleName}/{game.entryName}";
            // Built-in games have no bundle, so null goes along and there is nothing to unload
            // later.
            Run(Assets.Find<Node>(entry), null, entry);
            yield break;
        }

        string bundlePath = $"{SupportMinigames.Instance?.bundleRelPath}/{game.bundleName}";
        MinigameForestallReq download = MinigameOnlineAssetMgr.ForestallFullPath(bundlePath);
        yield return download;
        // A failed download ends the launch here; the local file is tried only after a success
        // that brought no bundle.
        if (download.code != LocalCode.SUCCESS)
        {
            GiveUp(MissingGame + bundlePath);
            yield break;
        }

        // Without a bundle from the download, only a file that the package or the patcher vouches for is read.
        ContentBundle? bundle = download.AssetBundle;
        string file = ABundlePath.GetAbsoluteUrl(bundlePath, ABundlePath.PlatformString);
        if (bundle is null && ABundlePath.AssetExists(bundlePath, ABundlePath.PlatformString))
        {
            // A null reading leaves bundle null, and the launch then gives up below.
            PendingBundle? reading = AssetBundleLoader.LoadFromFileAsync(file);
            yield return reading;
            bundle = reading?.Bundle;
        }

        if (bundle is null) GiveUp($" Bundle [{file}] Load Faild,downloade finish and read faild");
        else Run(bundle.LoadAsset<Node>($"{game.resFloderName}/{game.entryName}.prefab"), bundle, game.entryName);
    }

    /// <summary>
    /// Takes over the bundle: it is unloaded here when the entry is unusable, otherwise by Finish.
    /// </summary>
    private void Run(Node? entry, ContentBundle? bundle, string name)
    {
        // Catches both a missing node and a node without the entry component, before anything is
        // instantiated.
        if (entry?.Get<MinigameEntryBase>() is null)
        {
            bundle?.Unload(dropAssets: true);
            GiveUp(MissingGame + name);
            return;
        }

        // The game needs input, so the lock ends here, while _inMinigame stays set until Finish.
        UIManager.UnlockInput();
        Node root = entry.Instantiate();
        root.At<MinigameEntryBase>().StartGame(bundle is null ? 0 : 1, bundle, Finish, LanguageMatcher.SelectLan);

        void Finish()
        {
            // The root goes before the bundle, since unloading drops the assets that the root was
            // made from.
            root.Destroy();
            bundle?.Unload(dropAssets: true);
            _inMinigame = false;
        }
    }

    /// <summary>
    /// Undoes both things that Launch did, so that the player can try again.
    /// </summary>
    private void GiveUp(string error)
    {
        ULogger.Error(0, error);
        UIManager.UnlockInput();
        _inMinigame = false;
    }
}
