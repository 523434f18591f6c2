/*
 * Maps currency roles to item ids and answers reads of the player's amounts from the bag model.
 * Init must run first: it fetches the model and fills the id map that the typed getters look in. A
 * count by role goes from role to id through GetItemIDByType, then from id to amount through
 * GetItemCount. The formatting, random draw and rounding helpers hold no state and work without
 * Init.
 */
using System.Globalization;

namespace Wexo.Game;

/// <summary>Every amount that the player owns. All features read, grant and spend through it.</summary>
public static partial class BagController
{
    private const uint SpareSourceId = 1;

    private static readonly Dictionary<EItemType, uint> _itemIds = [];
    private static BagModel? _bagModel;

    /// <summary>
    /// Throws before Init instead of returning null, so a call made too early fails here with a
    /// clear message.
    /// </summary>
    private static BagModel Bag => _bagModel ?? throw new InvalidOperationException("The bag is used before BagController.Init.");

    /// <summary>Needs the tables and the player's models.</summary>
    public static void Init()
    {
        _bagModel = GamePlayer.GetModel<BagModel>();
        // Assigning through the indexer lets Init run again and overwrite the ids, where Add would
        // throw on the second run.
        _itemIds[EItemType.Star] = tGlobal.Value(GlobalId.StarItem);
        _itemIds[EItemType.Cash] = tGlobal.Value(GlobalId.CashItem);
        _itemIds[EItemType.Diamond] = tGlobal.Value(GlobalId.DiamondItem);
        _itemIds[EItemType.CompanyExp] = ItemId.CompanyExp;
        _itemIds[EItemType.Forbes] = tGlobal.Value(GlobalId.WealthItem);
        _itemIds[EItemType.Vit] = ItemId.Stamina;
        _itemIds[EItemType.Voucher] = ItemId.Voucher;
        _itemIds[EItemType.Manual] = ItemId.Manual;
        _itemIds[EItemType.StarCoin] = ItemId.StarCoin;
        _itemIds[EItemType.LotteryCoin] = ItemId.LotteryCoin;
    }

    public static uint GetItemCount(uint itemId) => Bag.GetItemCount(itemId);

    /// <summary>
    /// A count of 0 is enough even for an item that was never held, since 0 &gt;= 0.
    /// </summary>
    public static bool IsEnough(uint itemId, uint count) => GetItemCount(itemId) >= count;

    /// <summary>
    /// A role that Init did not map, such as None, logs an error and gives 0, the value TryGetValue
    /// leaves in id.
    /// </summary>
    public static uint GetItemIDByType(EItemType type)
    {
        if (!_itemIds.TryGetValue(type, out uint id)) ULogger.Error(0, "type {0} is not exist", type);
        return id;
    }

    /// <summary>
    /// Id 0 stands for an unmapped role and counts as nothing held, without asking the bag.
    /// </summary>
    public static uint GetItemCountByType(EItemType type) => GetItemIDByType(type) is var id and not 0 ? GetItemCount(id) : 0;

    public static uint GetCashNum() => GetItemCountByType(EItemType.Cash);

    public static uint GetDiamondNum() => GetItemCountByType(EItemType.Diamond);

    public static uint GetStarNum() => GetItemCountByType(EItemType.Star);

    public static uint GetVitNum() => GetItemCountByType(EItemType.Vit);

    /// <summary>
    /// An amount above int.MaxValue reads as 2147483647 instead of wrapping to a negative number.
    /// </summary>
    public static int GetStarCoin() => int.CreateSaturating(GetItemCountByType(EItemType.StarCoin));

    public static int GetLotteryCoin() => int.CreateSaturating(GetItemCountByType(EItemType.LotteryCoin));

    public static uint GetCashSourceId() => GetItemIDByType(EItemType.Cash);

    public static uint GetDiamondSourceId() => GetItemIDByType(EItemType.Diamond);

    public static uint GetStarSourceId() => GetItemIDByType(EItemType.Star);

    public static uint GetVitSourceId() => GetItemIDByType(EItemType.Vit);

    public static uint GetForbesSourceId() => GetItemIDByType(EItemType.Forbes);

    public static uint GetVoucherSourceId() => GetItemIDByType(EItemType.Voucher);

    public static uint GetManualSourceId() => GetItemIDByType(EItemType.Manual);

    public static uint GetStarCoinSourceId() => GetItemIDByType(EItemType.StarCoin);

    public static uint GetLotteryCoinId() => GetItemIDByType(EItemType.LotteryCoin);

    public static uint GetSnack1SourceId() => SpareSourceId;

    public static uint GetSnack2SourceId() => SpareSourceId;

    public static uint GetSnack3SourceId() => SpareSourceId;

    public static uint GetTreasureBoxSourceId() => SpareSourceId;

    public static string GetCashString() => SeparateNumberWithComma(GetCashNum());

    public static string GetDiamondString() => SeparateNumberWithComma(GetDiamondNum());

    public static string GetVitString() => SeparateNumberWithComma(GetVitNum());

    /// <summary>
    /// The invariant culture keeps the comma whatever the device's language: 1234567 gives
    /// "1,234,567".
    /// </summary>
    public static string SeparateNumberWithComma(uint number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Stays 0 until SetCashLimit runs on the model, which a grant of stars also does.
    /// </summary>
    public static int GetCashLimit() => Bag.cashLimit;

    /// <summary>
    /// Scans the table from the start on each call; null when no row gives the item.
    /// </summary>
    public static tEmployeeGift? GetEmployeeGiftConfig(uint itemId) =>
        Table<tEmployeeGift>.TableValues.FirstOrDefault(gift => gift.item == itemId);

    /// <summary>Draws an index by weight. The draw runs one unit past the sum, and that unit goes to index 0.</summary>
    public static int GetRandomIndexLinear(IReadOnlyList<float> tempValues)
    {
        // With weights 2 and 3 the draw runs to 6: 2.5 gives index 1, since 2 is not above it but
        // 5 is, and 5.5 falls through to 0. An empty list also gives 0, so the caller must check
        // before indexing.
        float drawn = Dice.Range(0, tempValues.Sum() + 1);
        float sum = 0;
        for (int index = 0; index < tempValues.Count; index++)
        {
            sum += tempValues[index];
            if (sum > drawn) return index;
        }

        return 0;
    }

    /// <summary>The nearest whole count, halves to the even one, held within what an amount can be.</summary>
    public static uint ToCount(float count) => uint.CreateSaturating(MathF.Round(count));
}
