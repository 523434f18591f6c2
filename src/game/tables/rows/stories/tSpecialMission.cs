namespace Wexo.Game.Tables;

/// <summary>A story mission; they are played in table order.</summary>
public sealed class tSpecialMission : TableItem
{
    /// <summary>Task that brings it.</summary>
    [RowOf<tTask>] public uint condition;

    /// <summary>The lines: objects with the role as id and the text as txt.</summary>
    [JsonColumn] public string story = "";

    /// <summary>The visitor.</summary>
    [RowOf<tRole>] public uint NPC;

    /// <summary>Title.</summary>
    [TextId] public uint title;

    /// <summary>Summary.</summary>
    [TextId] public uint introduce;

    /// <summary>Hours that it takes.</summary>
    public int complete;

    /// <summary>Company unlocked by it.</summary>
    [RowOf<tCompany>] public uint awards1;

    /// <summary>Item to [count]; at most three.</summary>
    [JsonColumn] public string awards2 = "";

    private List<uint[]>? _award2;

    /// <summary>The items awarded, as [item, count].</summary>
    public List<uint[]> GetAward2() =>
        _award2 ??= [.. (JsonColumn.Read<Dictionary<uint, uint[]>>(awards2) ?? []).Select(award => new[] { award.Key, award.Value[0] })];
}
