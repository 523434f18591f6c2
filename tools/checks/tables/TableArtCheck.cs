using System.Reflection;

namespace Wexo.Tools;

/// <summary>Every sprite, sound, character and other asset that a table names exists.</summary>
internal sealed class TableArtCheck : TableCheck
{
    /// <summary>Tables or single columns whose art is still to be drawn: what they lack is a note, not a problem.</summary>
    private static readonly HashSet<string> NotDrawnYet =
    [
        "tAD", "tAttribute", "tBall", "tBox", "tCar.logo", "tCompany", "tCompany_quality", "tEffectRes",
        "tEmployee", "tEmployeeType", "tEvent", "tFund", "tGiftBag", "tItem", "tLink", "tLottery", "tManager", "tMenu", "tPetSnacks",
        "tPets", "tPropertyLv", "tPropertyStaff", "tRank", "tRegion", "tRole", "tRoomType", "tShopEmployee", "tShopItem", "tShopworker",
        "tSkill", "tStaffEvent", "tStaminaShop", "tStarshopItem", "tStorelevel", "tTurntable", "tWay",
    ];

    private readonly List<(string Table, string Name)> _awaited = [];

    protected override void Examine()
    {
        Atlas[] atlases = [.. Assets.Builtin.Rule<AtlasRule>().All(Assets.Builtin)];
        foreach (var cell in Cells<SpriteNameAttribute>())
        {
            Look(cell.Row, cell.Column, name => atlases.Any(atlas => atlas.Find(name) is not null));
        }

        foreach (var cell in Cells<AssetNameAttribute>())
        {
            Look(cell.Row, cell.Column, name => Assets.Builtin.Find(string.Format(cell.Mark.Path, name)) is not null);
        }

        foreach (var table in _awaited.GroupBy(art => art.Table, art => art.Name))
        {
            Report.Note($"{table.Key} still lacks {table.Distinct().Count()}, such as {table.First()}");
        }
    }

    private void Look(TableItem row, FieldInfo column, Func<string, bool> exists)
    {
        // A name may leave a place for the boss's id; the first boss stands for both.
        string name = ((string)column.GetValue(row)!).Replace("{0}", "0");
        if (name.Length == 0) return;
        string table = row.GetType().Name;
        bool found = exists(name);
        if (!found && (NotDrawnYet.Contains(table) || NotDrawnYet.Contains($"{table}.{column.Name}"))) _awaited.Add((table, name));
        else Require(row, found, $"{column.Name} names '{name}', which is missing");
    }
}
