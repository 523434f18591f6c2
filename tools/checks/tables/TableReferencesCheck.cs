/*
 * Follows the ids that table rows hold and reports those that lead to no row or text. Examine
 * makes three passes: columns marked by an attribute, then ids that sit inside JSON or depend on
 * another column, then global rows, where the row itself decides what its numbers mean. Jumps met
 * in these passes end in FollowJump, which also gathers their links in _jumpedTo. The check for
 * the materials view reads that set, so it has to stay after the passes.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Wexo.Tools;

/// <summary>Every id in every table leads to a row or a text, and every row that code names exists.</summary>
internal sealed class TableReferencesCheck : TableCheck
{
    /// <summary>
    /// These are tLink ids that FollowJump and Examine treat specially. A jump to one of the first
    /// four needs a second number.
    /// </summary>
    private const int RoomLink = 16;
    private const int BesideLink = 23;
    private const int BesideCameraLink = 24;
    private const int GiftCenterLink = 12;
    private const int MaterialsLink = 26;
    private const int StoryGift = (int)EnumDefine.FriendGiftType.Story;

    /// <summary>The links that some way or jump leads to.</summary>
    private readonly HashSet<long> _jumpedTo = [];

    protected override void Examine()
    {
        FollowColumns();
        FollowJsonColumns();
        FollowGlobals();
        // The three id classes are read by reflection, so a constant added to one of them is
        // checked without a change here. The literal lists below have to be kept by hand.
        RequireRows<tGlobal>(ConstantsOf(typeof(GlobalId)));
        RequireRows<tItem>(ConstantsOf(typeof(ItemId)));
        RequireRows<tAudioRes>(ConstantsOf(typeof(SoundId)));
        RequireRows<tLink>(1, 3, 8, 9, 10, 12, 14, 15, 16, 19, 20, 21, 22, 23, 24, 25, 26);
        RequireRows<tEffectRes>(4, 5, 6, 12, PointerStep.DragFingerEffect);
        RequireRows<tActivity>(1001, 1003, 1005, 1007);
        RequireRows<tRank>(0);
        // A task whose toPage starts with 26 is enough by itself; otherwise a jump gathered by the
        // passes above must lead there.
        bool tasked = Rows<tTask>().Any(task => task.toPage is [MaterialsLink, ..]);
        Report.Require(tasked || _jumpedTo.Contains(MaterialsLink), "nothing leads to the materials view, which has no button of its own");
    }

    /// <summary>
    /// This works for public constants of type uint alone: unboxing a constant of another type, or
    /// asking a field that is no constant for its raw value, throws.
    /// </summary>
    private static IEnumerable<uint> ConstantsOf(Type ids) => ids.GetFields().Select(field => (uint)field.GetRawConstantValue()!);

    /// <summary>
    /// The string case parses the cell as JSON, so a text column must hold JSON or be empty. A
    /// single number becomes a list of one, and a null cell becomes [0], which the callers mostly
    /// take as no id.
    /// </summary>
    private static long[] NumbersIn(TableItem row, FieldInfo column) => column.GetValue(row) switch
    {
        string json => NumbersIn(json),
        Array list => [.. list.Cast<object>().Select(Convert.ToInt64)],
        var single => [Convert.ToInt64(single)],
    };

    /// <summary>The numbers that a path selects in a JSON text; by default all of them.</summary>
    private static long[] NumbersIn(string json, string path = "$..*") => json.Length == 0
        ? []
        : [.. JToken.Parse(json).SelectTokens(path).Where(token => token.Type == JTokenType.Integer).Select(token => (long)token)];

    /// <summary>
    /// Reads ids that serve as property names, which NumbersIn does not see because it selects
    /// values. An empty text throws here, where NumbersIn would give an empty list.
    /// </summary>
    private static long[] KeysIn(string json) => [.. JObject.Parse(json).Properties().Select(entry => long.Parse(entry.Name))];

    private void FollowColumns()
    {
        // The ids of each table go into a set once, since the loop below looks one up for nearly
        // every number in the marked columns.
        var ids = Data.Root.Tables.ToDictionary(table => table.RowType, table => table.Rows.Select(row => (long)row.id).ToHashSet());
        foreach ((TableItem row, FieldInfo column, IRowReference target) in Cells<IRowReference>())
        {
            // With FirstOnly, a cell such as [7, 30] yields just 7, as the rest are not ids of
            // that table.
            foreach (long id in NumbersIn(row, column).Take(target.FirstOnly ? 1 : int.MaxValue))
            {
                // The target is a Type known at run time, so the generic Follow<T> cannot be
                // called, and the id is recorded and checked by hand. Zero stands for no reference
                // and passes.
                Followed.Add((target.Table, id));
                Require(row, id == 0 || ids[target.Table].Contains(id), $"{column.Name} names {target.Table.Name} {id}, which is missing");
            }
        }

        foreach (var cell in Cells<TextIdAttribute>()) FollowTexts(cell.Row, NumbersIn(cell.Row, cell.Column).Where(id => id != 0));
        // Zeros are kept here, unlike for texts, because a jump's numbers have meaning by
        // position.
        foreach (var cell in Cells<JumpAttribute>()) FollowJump(cell.Row, NumbersIn(cell.Row, cell.Column));
        foreach ((TableItem row, FieldInfo column, _) in Cells<ItemAndCountAttribute>())
        {
            long[] pair = NumbersIn(row, column);
            // Exactly two numbers are needed, the second not negative. [0, 0] passes and follows
            // no item.
            Require(row, pair is [_, >= 0], $"{column.Name} is not [item, count]");
            Follow<tItem>(row, pair.Take(1).Where(item => item != 0));
        }
    }

    private void FollowJsonColumns()
    {
        Each<tCompany>(row =>
        {
            Follow<tEmployee>(row, NumbersIn(row.employee));
            // The path takes the first number of each entry, so {"1":[5,20],"2":[6,10]} gives 5
            // and 6 and leaves the counts out. The path *[*][0] does the same one level deeper.
            Follow<tItem>(row, NumbersIn(row.crown_resources, "*[0]"));
            Follow<tItem>(row, NumbersIn(row.lv_company_grade_reward, "*[0]"));
            Follow<tItem>(row, NumbersIn(row.crown_company_grade_reward, "*[*][0]"));
        });
        // The second number of a gift is a tTreeholeCondition id only when the first is StoryGift.
        Each<tEmployee>(row =>
            Follow<tTreeholeCondition>(row, row.GetGift().Values.Where(gift => gift[0] == StoryGift).Select(gift => (long)gift[1])));
        Each<tItem>(row => FollowWays(row, row.jump.Length, row.GetJumpSelect()));
        Each<tRoomType>(row => Follow<tFurnitureType>(row, NumbersIn(row.tFloor_list, "[*][0]")));
        Each<tRoomType>(row => Follow<tPropertyStaffType>(row, NumbersIn(row.tPropertystaff_list, "[*][0]")));
        Each<tSurroundingLevel>(row => Follow<tFurnitureType>(row, NumbersIn(row.furnitureList, "*[0]")));
        Each<tSpecialMission>(row =>
        {
            Follow<tRole>(row, NumbersIn(row.story, "[*].id"));
            FollowTexts(row, NumbersIn(row.story, "[*].txt"));
            Follow<tItem>(row, KeysIn(row.awards2));
        });
        Each<tGuideGroup>(row =>
        {
            // With this event roomId holds the id of a global row; with other events it is not
            // followed as one.
            if (row.keepEvent == GuideEvent.GetTaskReward) Follow<tGlobal>(row, row.roomId);
        });
        Each<tManager>(row =>
        {
            if (row.unlock is not [(uint)EnumDefine.ELocationType.GuideTask, uint task]) return;
            Follow<tGlobal>(row, task);
            FollowTexts(row, Global(task).intArrValue.Select(text => (long)text));
        });
        Each<tShopItem>(row =>
        {
            // A pack whose first extra names a drop group gives it as a bonus; other kinds of goods use that number otherwise.
            if (row.param2 is [> 0 and int bonus, ..] && Table<tDropGroup>.ContainsID((uint)bonus)) Followed.Add((typeof(tDropGroup), bonus));
        });
        Each<tPropertyLv>(row =>
        {
            // In environmentDemand the values are furniture and the property names are beside
            // buildings: {"401101":[12]} asks for furniture 12 and building 401101.
            Follow<tFurniture>(row, [.. NumbersIn(row.roomDemand), .. NumbersIn(row.environmentDemand)]);
            Follow<tSurroundingType>(row, KeysIn(row.environmentDemand));
        });
    }

    private void FollowGlobals()
    {
        FollowValues<tItem>(GlobalId.DiamondItem, GlobalId.CashItem, GlobalId.StarItem, GlobalId.WealthItem, GlobalId.PetGrassItem);
        FollowValues<tItem>(GlobalId.SignInItems, GlobalId.ConsoleIngredients, GlobalId.ConsoleExtras);
        FollowValues<tFurnitureType>(GlobalId.OfficeDeskKind, GlobalId.BossDeskKind, GlobalId.SecretaryDeskKind);
        FollowValues<tFurnitureType>(GlobalId.OfflineManagerDeskKind, GlobalId.OnlineManagerDeskKind);
        FollowValues<tShopItem>(GlobalId.PiggyPacks, GlobalId.MovingPacks, GlobalId.StarPacks, GlobalId.GroupPacks, GlobalId.CashPacks);
        FollowValues<tShopItem>(GlobalId.MonthCardShopItem, GlobalId.FundShopItem, GlobalId.AdFreeShopItem);
        FollowValues<tDropGroup>(GlobalId.CashPackGifts, GlobalId.CashPackBonus);
        FollowValues<tGiftBag>(GlobalId.GiftCenterOrder);
        FollowValues<tRoomList>(GlobalId.MeetingOfferTowers);
        FollowValues<tBall>(GlobalId.ComposeGuideBalls);
        FollowValues<tCar>(GlobalId.TrafficCars);
        // Picks constants by name: any public field of GlobalId ending in "Task" is taken to hold
        // task ids, so a new one with that ending joins this check.
        FollowValues<tTask>([.. typeof(GlobalId).GetFields().Where(id => id.Name.EndsWith("Task")).Select(id => (uint)id.GetValue(null)!)]);
        uint[] texts =
        [
            GlobalId.PetTipText, GlobalId.WorkerTipText, GlobalId.CourierLines, GlobalId.IdleWorkerLines, GlobalId.StockPraise,
            GlobalId.SatisfiedLines,
        ];
        foreach (tGlobal row in Globals(texts)) FollowTexts(row, ValuesOf(row));
        foreach (tGlobal row in Globals(GlobalId.PhoneApps, GlobalId.Languages)) FollowTexts(row, NumbersIn(row.strValue, "*[0]"));
        uint[] textMaps = [GlobalId.ConfidencesPerDay, GlobalId.MovingPacks, GlobalId.PetFavouriteLines, GlobalId.FurnitureTypeNames];
        // MovingPacks is read twice: its integer columns name shop items above, while the numbers
        // in its strValue name texts here.
        foreach (tGlobal row in Globals(textMaps)) FollowTexts(row, NumbersIn(row.strValue));
        for (int app = 0; app < tGlobal.GetAPPCount(); app++)
        {
            string feature = tGlobal.GetAPPController(app);
            // The feature must complete an enum name exactly, case included: "Mail" would be
            // sought as SystemEntry_Mail.
            Require(Global(GlobalId.PhoneApps), Enum.TryParse<SystemEntry>($"{nameof(SystemEntry)}_{feature}", out _),
                $"the phone's app {feature} opens no feature");
        }
        foreach (tGlobal row in Globals(GlobalId.StarShopCompanies, GlobalId.LotteryCompanies))
        {
            Follow<tCompany>(row, NumbersIn(row.strValue));
        }

        // Just the first number is an item, and the list must not be empty, or the index throws.
        foreach (tGlobal row in Globals(GlobalId.FreeSnack, GlobalId.StoreLevelBonus)) Follow<tItem>(row, row.intArrValue[0]);
        foreach (tGlobal row in Globals(GlobalId.EnvironmentScoreWays, GlobalId.CompanyScoreWays))
        {
            long[] ways = NumbersIn(row.strValue, "itemWay[*]");
            Follow<tWay>(row, ways);
            // A missing jumpSelect counts as no jumps, which FollowWays accepts only if itemWay is
            // empty too.
            FollowWays(row, ways.Length, JObject.Parse(row.strValue)["jumpSelect"]?.ToObject<int[][]>() ?? []);
        }
    }

    private static IEnumerable<tGlobal> Globals(params uint[] ids) => ids.Select(Global);

    /// <summary>
    /// Joins both integer columns, so a global may keep its ids in either: [7, 0, 9] with intValue
    /// 0 gives 7 and 9.
    /// </summary>
    private static IEnumerable<long> ValuesOf(tGlobal row) =>
        row.intArrValue.Select(id => (long)id).Append(row.intValue).Where(id => id != 0);

    private void FollowValues<T>(params uint[] globals) where T : TableItem
    {
        foreach (tGlobal row in Globals(globals)) Follow<T>(row, ValuesOf(row));
    }

    private void FollowWays(TableItem row, int ways, int[][] jumps)
    {
        // Ways and jumps are paired by position, so their counts must agree.
        Require(row, ways == jumps.Length, "each way needs its jump");
        foreach (int[] jump in jumps) FollowJump(row, [.. jump.Select(part => (long)part)]);
    }

    private void FollowJump(TableItem row, long[] jump)
    {
        Follow<tLink>(row, jump.Take(1));
        _jumpedTo.UnionWith(jump.Take(1));
        // The pattern matches a list of exactly one number: [16] fails, while [16, 3] passes here
        // and has its 3 followed as a room type below. An argument to link 12 is required but not
        // followed.
        Require(row, jump is not [GiftCenterLink or RoomLink or BesideLink or BesideCameraLink], "its jump needs an argument");
        if (jump is [RoomLink, long room, ..]) Follow<tRoomType>(row, room);
        if (jump is [BesideLink or BesideCameraLink, long shop, ..]) Follow<tSurroundingType>(row, shop);
    }
}
