/*
 * Checks goods, drop groups, shelves, adverts, the lottery and the star shop for rules beyond the
 * existence of ids, such as parallel lists of equal length and weights large enough for a fair
 * draw. Examine goes through the tables row by row, then hands over to three methods that compare
 * global rows, lottery stages and star shop lists. ItemsOf opens a drop group into its items, and
 * packs, the fund and lottery prizes are judged by what it yields.
 */
namespace Wexo.Tools;

/// <summary>Items, packs, the lottery and the star shop have the shapes that their sellers rely on.</summary>
internal sealed class TableShopCheck : TableCheck
{
    /// <summary>
    /// Both are ids of tStarShoptag rows, whose contents ExamineStarShop compares.
    /// </summary>
    private const uint FreeList = 303101;
    private const uint CostList = 303102;
    private const int CostGoodsShown = 6;
    private const int LotteryStages = 3;
    private const int SmallestPool = 8;

    /// <summary>A weighted draw runs one unit past the weights' sum and gives it to the first; from here the tilt is under 1%.</summary>
    private const float SmallestWeight = 100;

    protected override void Examine()
    {
        RequireRows<tShopItem>(1008, 1011, 1012, 1013, 1015, 2050, 2051, 2053, 2501);
        RequireRows<tGiftBag>(1005, 1007, 1008);
        Each<tItem>(ExamineItem);
        Each<tDropGroup>(ExamineGroup);
        Each<tShopItem>(ExamineGood);
        // The count includes the row itself, so 1 means that no other price has the same product
        // id.
        Each<tShopPrice>(price =>
            Require(price, Rows<tShopPrice>().Count(other => other.iapId_wx == price.iapId_wx) == 1, "shares a product"));
        Each<tShopFrame>(shelf =>
        {
            bool takesMoney = shelf.content.Any(good => Table<tShopItem>.Get(good).payType == EnumDefine.PayType.Money);
            // Only an info of 1 bars goods sold for money, and one such good on the shelf is
            // enough to fail it.
            Require(shelf, shelf.info != 1 || !takesMoney, "a shelf with info cannot sell for money");
            Require(shelf, shelf.frame != "frame8", "that shelf does nothing without the mall");
        });
        Each<tShopTag>(tab => Require(tab, tab.reserve is not (1012 or 1013 or 2050), "that item cannot be a reserve"));
        Each<tAdList>(advert => Require(advert, advert.rewardChange.Length == advert.bonus.Length, "each threshold needs its reward"));
        // Each pair of lists is matched by position: eventCD with eventScene, and rewardChange
        // with eventReward.
        Each<tAD>(visitor => Require(
            visitor,
            visitor.eventCD.Length == visitor.eventScene.Length && visitor.rewardChange.Length == visitor.eventReward.Length,
            "its parallel lists differ in length"));
        // This rule is about the order of the rows, not one row, so it is reported for the table
        // as a whole.
        Report.Require(Rises(Rows<tAdCombo>().Select(combo => combo.eventTime)), "tAdCombo must ascend");
        Each<tMenu>(dish => Require(dish, dish.oderRate >= SmallestWeight, "its order weight is too small for a fair draw"));
        Each<tPets>(pet =>
            Require(pet, pet.ingredientRate.All(weight => weight >= SmallestWeight), "its gift weights are too small for a fair draw"));
        ExamineGlobals();
        ExamineLottery();
        ExamineStarShop();
    }

    private static IEnumerable<tItem> ItemsOf(uint group) => Table<tDropGroup>.Get(group).itemIdGroups.Select(Table<tItem>.Get);

    private void ExamineItem(tItem item)
    {
        Require(item, item.describe.Length == 2, "it needs a title and a description");
        // Items of these three types share their id with a row in the table of their kind: pet
        // item 7 needs tPets row 7.
        if (item.itemType == EnumDefine.ItemType.Pet) Follow<tPets>(item, item.id);
        if (item.itemType == EnumDefine.ItemType.StoreWorker) Follow<tShopworker>(item, item.id);
        if (item.itemType == EnumDefine.ItemType.ShopEmployee) Follow<tManager>(item, item.id);
        bool unique = item.itemType is EnumDefine.ItemType.Pet or EnumDefine.ItemType.StoreWorker or EnumDefine.ItemType.ShopEmployee;
        // Uniqueness follows from the type alone, so a diamondValue of 0 is accepted for other
        // items.
        Require(item, !unique || item.diamondValue > 0, "a second one must be worth diamonds");
    }

    private void ExamineGroup(tDropGroup group)
    {
        Require(group, group.itemIdGroups.Length > 0 && group.itemIdGroups.Distinct().Count() == group.itemsCount.Length,
            "each item once, with a count");
        // Zip stops at the shorter list, so a length mismatch reported above does not make this
        // loop throw.
        foreach ((uint item, float count) in group.itemIdGroups.Zip(group.itemsCount))
        {
            // Cash may have a count of 0.5, another item 2 but not 2.5, and a count of zero fails
            // for both.
            Require(group, count > 0 && (item == ItemId.Cash || float.IsInteger(count)), "only cash comes in fractions");
        }
    }

    private void ExamineGood(tShopItem good)
    {
        // payNum is a tShopPrice id only when the good is sold for money.
        if (good.payType == EnumDefine.PayType.Money) Follow<tShopPrice>(good, good.payNum);
        Follow<tDropGroup>(good, good.param2.Take(1).Select(id => (long)id));
        foreach (tItem item in ItemsOf(good.dropId))
        {
            // This comes on top of the tManager row that ExamineItem asks for: a manager sold in a
            // pack needs a row in both tables.
            if (item.itemType == EnumDefine.ItemType.ShopEmployee) Follow<tShopEmployee>(good, item.id);
            bool forTheMall = item.itemType == EnumDefine.ItemType.StoreWorker
                || item.id is ItemId.AutoReceiveTimed or ItemId.AutoReceiveForever;
            Require(good, !forTheMall, $"item {item.id} does nothing without the mall");
        }
    }

    private void ExamineGlobals()
    {
        Hold(GlobalId.PiggyTargets, row => row.intArrValue.Length == tGlobal.List(GlobalId.PiggyPacks).Length, "each rank needs a target");
        Hold(GlobalId.SignInCounts, row => row.intArrValue.Length == tGlobal.List(GlobalId.SignInItems).Length, "each day needs a count");
        // Goes from the global to its shop item, on to that item's drop group, and looks for the
        // growth fund among the items there.
        Hold(GlobalId.FundShopItem, row => ItemsOf(Table<tShopItem>.Get(row.intValue).dropId).Any(item => item.id == ItemId.GrowthFund),
            "gives no fund");
        // Exactly two of the listed packs must have two or more entries in item_content; further
        // packs with fewer are allowed.
        Hold(GlobalId.GroupPacks, row => row.intArrValue.Count(pack => Table<tShopItem>.Get((uint)pack).item_content.Length >= 2) == 2,
            "needs two packs");
        // The three lists must keep the same length of three, so a step added to one has to be
        // added to the others and to this number.
        foreach (uint id in new[] { GlobalId.CashPacks, GlobalId.CashPackGifts, GlobalId.CashPackBonusChances })
        {
            Hold(id, row => row.intArrValue.Length == 3, "the ladder has three steps");
        }
    }

    private void ExamineLottery()
    {
        Hold(GlobalId.LotteryPoolSize, row => row.intValue >= SmallestPool, "the reel needs more prizes");
        // Weights such as 50, 30 and 20 pass; three that add up to 99 do not.
        Hold(GlobalId.LotteryStageWeights, row => row.intArrValue.Length == LotteryStages && row.intArrValue.Sum() == 100,
            "needs three weights of 100");
        tLottery[] drops = [.. Rows<tLottery>().Where(prize => prize.itemType == LotteryItemType.Drop)];
        // The sorted distinct stages must equal 1, 2, 3, so a drop at stage 4 fails just as a
        // missing stage does.
        Report.Require(drops.Select(prize => prize.itemStage).Distinct().Order().SequenceEqual([1, 2, 3]),
            "each lottery stage needs a drop");
        foreach (tLottery prize in drops)
        {
            // For a Drop prize, item is a drop group id, so the group is opened and a single pet
            // in it fails the prize.
            Require(prize, ItemsOf((uint)prize.item).All(item => item.itemType != EnumDefine.ItemType.Pet), "pets cannot be won");
        }
    }

    private void ExamineStarShop()
    {
        tStarShoptag cost = Table<tStarShoptag>.Get(CostList);
        // Goods of type Company and goods with a rate of zero do not count towards the six, so
        // setting a rate to 0 can break this rule.
        int goods = cost.content.Select(Table<tStarshopItem>.Get)
            .Count(good => good.type != StarShopItemContentType.Company && good.rate > 0);
        Require(cost, goods >= CostGoodsShown, "it has too few goods");
        Require(cost, !cost.content.Intersect(Table<tStarShoptag>.Get(FreeList).content).Any(), "a good is in both lists");
        Each<tStarshopItem>(good =>
        {
            // The type decides which table the numbers in item belong to; for types other than
            // these two they are not followed here.
            if (good.type == StarShopItemContentType.Item) Follow<tItem>(good, good.item.Select(id => (long)id));
            if (good.type == StarShopItemContentType.DropGroup) Follow<tDropGroup>(good, good.item.Select(id => (long)id));
        });
    }
}
