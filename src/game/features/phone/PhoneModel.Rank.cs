namespace Wexo.Game;

public sealed partial class PhoneModel
{
    public int GetRank() => PhoneData.rank;

    public List<RankItem> GetRankList() => PhoneData.rankItems;

    /// <summary>
    /// The city's fortunes as the table has them, richest first. The player's place is the table's own row, whatever the player holds.
    /// </summary>
    public List<RankItem> SortRank() =>
    [
        .. from row in Table<tRank>.TableValues
           orderby row.value descending
           select new RankItem { id = row.id, value = (uint)row.value, avatar = row.avatar, name = LanguageUtility.ToWords(row.name) },
    ];

    public void NofitySorting()
    {
        PhoneData.rankItems = SortRank();
        PhoneData.rank = PhoneData.rankItems.FindIndex(entry => entry.id == RankItem.PlayerId);
        PhoneData.SaveData();
    }

    public void AddRankReward(uint id)
    {
        PhoneData.rankRewards.Add(id);
        PhoneData.SaveData();
    }

    public bool IsRankReward(uint id) => PhoneData.rankRewards.Contains(id);

    /// <summary>Unclaimed rank rewards are not counted.</summary>
    public int GetRewardNum(int myRank) => 0;

    public int GetBankRedPointCount()
    {
        if (PhoneData.rankItems.Count > 0) NofitySorting();
        return GetRewardNum(GetRank());
    }
}
