using MinigameCommon;

namespace Wexo.Tests;

public sealed class MinigameEntryBaseTests
{
    /// <summary>Built-in assets are found by their path without the file's extension, a bundle's by the file's name alone.</summary>
    [Theory]
    [InlineData("minigame002/Prefabs/GamePanel.prefab", "minigame002/Prefabs/GamePanel", "GamePanel.prefab")]
    [InlineData("Minigame001/Prefabs/GamePanel", "Minigame001/Prefabs/GamePanel", "GamePanel")]
    [InlineData("minigame.v2/Prefabs/GamePanel", "minigame.v2/Prefabs/GamePanel", "GamePanel")]
    public void An_assets_name_is_its_path_without_extension_or_its_file(string path, string builtIn, string inBundle) =>
        Assert.Equal((builtIn, inBundle), (MinigameEntryBase.ProcessAssetNameRes(path), MinigameEntryBase.ProcessAssetNameAB(path)));
}
