/*
 * Passes the boss choice to the player's saved base data and turns the stored id into a prefab
 * name; that id indexes a two-entry table, so it must be 0 or 1.
 */
namespace Wexo.Game;

/// <summary>Which of the two bosses the player plays.</summary>
public sealed class OpenSelectModel(GamePlayer player) : Model(player)
{
    private static readonly string[] bossPrefabName = ["nanmishu", "zhujue1"];

    private BaseData Data => player.PlayerData.BaseData;

    public string GetBossPrefabName() => bossPrefabName[Data.BossId];

    public bool IsSelectBoss() => Data.IsSelectBoss;

    public void SetBossInfo(int id, string bossName) => Data.SetBossInfo(id, bossName);
}
