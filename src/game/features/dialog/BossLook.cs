namespace Wexo.Game;

/// <summary>How the player's boss is named and pictured in stories.</summary>
public static class BossLook
{
    private const uint Role = 1;

    public static int Id => Player.BossId;

    /// <summary>The character's asset name.</summary>
    public static string Model => GamePlayer.GetModel<OpenSelectModel>().GetBossPrefabName();

    /// <summary>The player's name for the boss; plain "Boss" until there is one.</summary>
    public static string Name =>
        string.IsNullOrEmpty(Player.BossName) ? LanguageUtility.ToWords(Table<tRole>.Get(Role).name) : Player.BossName;

    private static BaseData Player => GamePlayer.MainPlayer.PlayerData.BaseData;

    /// <summary>A sprite's name, with the boss's id where it has "{0}".</summary>
    public static string Sprite(string name) => name.Replace("{0}", $"{Id}");
}
