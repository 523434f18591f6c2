/*
 * Keeps the progress of the cash packs and the group offer in ShopData, and answers which packs
 * are finished or open. Setters save at once, except that a true start-up flag leaves the save to
 * the caller. The queries take pack ids from the global table and judge each by past purchases, or
 * by its threshold together with CheckShopItemEnable.
 */
namespace Wexo.Game;

// The ladder of cash packs, the group packs, and the packs that stars or towers open.
public sealed partial class ShopModel
{
    public void SetCashPackageLevel(int level, bool byStartUp)
    {
        ShopData.CashPackLevel = level;
        SaveUnless(byStartUp);
    }

    public int GetCashPackageLevel() => ShopData.CashPackLevel;

    public void AddCashGift(int level)
    {
        ShopData.CashGiftLevel.Add(level);
        ShopData.SaveData();
    }

    public bool IsCashGiftGet(int level) => ShopData.CashGiftLevel.Contains(level);

    public void ClearCashGift(bool isStartUp)
    {
        ShopData.CashGiftLevel.Clear();
        SaveUnless(isStartUp);
    }

    /// <summary>The offer opens when these minutes reach the length of the trial card.</summary>
    public void SetCashPackageTime(int time, bool byStartUp)
    {
        ShopData.CashPackTime = time;
        SaveUnless(byStartUp);
        // Only the exact minute passes: with a card of 1800 seconds the event goes out at 30, not
        // at 29 or 31.
        if (time != tGlobal.Value(GlobalId.TrialCardSeconds) / DateTimeExtensions.SecondsPerMinute) return;

        EventCollection.openCashPackageEvent.isByMap = false;
        EventEmitter.Emit(EventCollection.openCashPackageEvent);
    }

    public int GetCashPackageTime() => ShopData.CashPackTime;

    public void SetGroupPackageTime(long time)
    {
        ShopData.GroupEndTime = time;
        ShopData.SaveData();
    }

    public long GetGroupPackageTime() => ShopData.GroupEndTime;

    public bool IsGroupAllDone() => Packs(GlobalId.GroupPacks).TrueForAll(IsPackDone);

    /// <summary>
    /// A pack counts as done once each good it lists was bought at least once, so an empty list is
    /// done too.
    /// </summary>
    public bool IsPackDone(uint id) => Good(id).item_content.All(BoughtBefore);

    /// <summary>The position of the shelf's first good that was never bought; 0 when all were.</summary>
    public int GetPackageIndex(tShopFrame tshopframe) => Math.Max(0, Array.FindIndex(tshopframe.content, id => !BoughtBefore(id)));

    public bool CanBuyTopPackage(tShopFrame tshopframe) => tshopframe.content.Any(CheckShopItemEnable);

    /// <summary>
    /// The index is a place in the configured list, not among the open packs, and is -1 when none
    /// is open.
    /// </summary>
    public int GetStarPackageIndex() => Packs(GlobalId.StarPacks).FindIndex(OpenAt(BagController.GetStarNum()));

    public List<uint> GetStarPackageEnableArr() => Packs(GlobalId.StarPacks).FindAll(OpenAt(BagController.GetStarNum()));

    public int GetMovingPackageIndex(uint floorId) => Packs(GlobalId.MovingPacks).FindIndex(OpenAt(floorId));

    public List<uint> GetMovingPackageEnableArr(uint floorId) => Packs(GlobalId.MovingPacks).FindAll(OpenAt(floorId));

    private static List<uint> Packs(uint globalId) => [.. tGlobal.List(globalId).Select(id => (uint)id)];

    /// <summary>
    /// The second number of param2 is the threshold, so a pack listed here needs at least two: 20
    /// opens at 20 or 25, not at 19.
    /// </summary>
    private Predicate<uint> OpenAt(uint reached) => id => Good(id).param2[1] <= reached && CheckShopItemEnable(id);
}
