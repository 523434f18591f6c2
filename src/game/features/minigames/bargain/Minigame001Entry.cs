/*
 * Builds the bargaining game's panel, starts its first level and tears the panel down again when
 * the game ends.
 */
using MinigameCommon;

namespace Minigame001;

/// <summary>The bargaining game: search a seller's goods for five faults, then make the deal.</summary>
public sealed class Minigame001Entry : MinigameEntryBase
{
    private const string PanelAsset = "Minigame001/Prefabs/GamePanel.prefab";

    private Node? gamePanel;

    public Camera? GameCamera { get; private set; }

    public override void StartGame(int assetFrom, ContentBundle? assetBundle, Action? onExit, string lan)
    {
        // Must come first: loading the panel needs the asset source, and the panel's scripts read
        // their texts in the chosen language.
        base.StartGame(assetFrom, assetBundle, onExit, lan);
        gamePanel = Create(PanelAsset, Node);
        GameCamera = gamePanel?.FindBelow<Camera>();
        gamePanel?.At<Minigame001Logic>().StartLevel();
    }

    public void EndGame()
    {
        OnExit();
        gamePanel?.Destroy();
        gamePanel = null;
    }
}
