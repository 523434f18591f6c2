namespace Wexo.Game.Tables;

/// <summary>Someone who speaks in stories and the tutorial.</summary>
[Referenced]
public sealed class tRole : TableItem
{
    /// <summary>0 the player's boss, 1 anyone else, 2 stands for one of toId.</summary>
    public uint roleType;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Bust beside a bubble.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Full figure.</summary>
    [SpriteName] public string bigIcon = "";

    /// <summary>Figure in scene talks; {0} is the boss id.</summary>
    [SpriteName] public string commonIcon = "";

    /// <summary>Character.</summary>
    [AssetName(AssetNameAttribute.Character)] public string model = "";

    /// <summary>The role for each boss id.</summary>
    [RowOf<tRole>] public uint[] toId = [];

    private const uint DependsOnBoss = 2;

    /// <summary>The role, or the one that it stands for with this boss.</summary>
    public static tRole GetRoleConfig(uint roleId, int bossId)
    {
        tRole role = Table<tRole>.Get(roleId);
        return role.roleType == DependsOnBoss ? Table<tRole>.Get(role.toId[bossId]) : role;
    }
}
