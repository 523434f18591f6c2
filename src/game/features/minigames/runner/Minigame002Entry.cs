using MinigameCommon;

namespace Minigame002;

/// <summary>The crowd runner: steer a crowd through gates that grow it, and past the groups that bar its way.</summary>
public sealed class Minigame002Entry : MinigameEntryBase
{
    [Names("minigame002/Prefabs/{name}")]
    private const string Folder = "minigame002/Prefabs/";

    public const string PlayerAsset = Folder + "PlayerEntity.prefab";
    public const string EnemyAsset = Folder + "EnemyEntity.prefab";
    public const string EnemyGroupAsset = Folder + "EnemyGroup.prefab";
    public const string DoorAsset = Folder + "Door.prefab";

    private Node? sceneAsset;
    private Node? gamePanel;

    public Camera? GameCamera { get; private set; }

    /// <summary>The crowd of the run under way, or of the run that has just ended.</summary>
    public Minigame002EntityManager? Crowd => sceneAsset?.FindBelow<Minigame002EntityManager>();

    /// <summary>What the camera sees. The panel shows it, since cameras themselves draw below all views.</summary>
    public RenderTexture Picture => field ??= new RenderTexture(Display.Width, Display.Height);

    public override void StartGame(int assetFrom, ContentBundle? assetBundle, Action? onExit, string lan)
    {
        base.StartGame(assetFrom, assetBundle, onExit, lan);
        gamePanel = Create(Folder + "GamePanel.prefab", Node);
        GameStart();
    }

    public void GameStart()
    {
        DropScene();
        Minigame002Door.index = Minigame002EntityManager.index = 0;
        sceneAsset = Create(Folder + "SceneAsset.prefab", Node);
        GameCamera = sceneAsset?.FindBelow<Camera>();
        GameCamera?.Target = Picture;
    }

    public void GameEnd(bool success) => gamePanel?.At<Minigame002GamePanel>().ShowMenu(success);

    public void EndGame()
    {
        OnExit();
        DropScene();
        gamePanel?.Destroy();
        gamePanel = null;
    }

    protected override void OnDestroy() => Picture.Dispose();

    /// <summary>Switches it off too, or it would play on beside the new one until the frame ends.</summary>
    private void DropScene()
    {
        sceneAsset?.Active = false;
        sceneAsset?.Destroy();
        sceneAsset = null;
    }
}
