namespace Wexo.Tools;

/// <summary>Managers, beside buildings, comments and the tutorial have all that their features read without looking.</summary>
internal sealed class TablePeopleCheck : TableCheck
{
    private const int BoardSlots = 6;
    private const int MostShopStaff = 3;
    private const int FewestLines = 2;
    private const uint FurnitureTalk = 5;
    private const int PlaceComments = 4;
    private const int BesideComments = 6;
    private const int VisitedShop = 1;
    private const uint ForEachBoss = 2;
    private const int Bosses = 2;
    private const int FinishedWhenClosed = 2;

    protected override void Examine()
    {
        RequireRows<tSurroundingType>(401101, 401102, 401103, 401104);
        RequireRows<tGuideGroup>(1001, 1007, 1018);
        RequireRows<tEmployeeBubble>(4, FurnitureTalk);
        Each<tRole>(role => Require(role, role.roleType != ForEachBoss || role.toId.Length == Bosses, "it needs a role for each boss"));
        Each<tManager>(ExamineManager);
        Each<tManagerType>(tab =>
            Require(tab, tab.unlock is not [(uint)EnumDefine.ELocationType.GuideTask, ..], "a task cannot open a tab"));
        Each<tSurroundingType>(ExamineShop);
        Each<tSurroundingLevel>(level => Require(level, level.stuffAmount <= MostShopStaff, "the panel has three places"));
        Each<tStaffEvent>(mishap =>
        {
            Require(mishap, Rows<tStaffEvent>().Count(other => other.furnitureType == mishap.furnitureType) == 1,
                "its furniture has another");
            RequireLines(mishap, mishap.failBubble, mishap.successBubble, mishap.dealBubble, mishap.desc);
        });
        Each<tGuideGroup>(ExamineRestart);
        Each<tGuideGroup>(ExamineClearScreen);
        ExamineComments();
    }

    /// <summary>
    /// A group that the game closed on is taken up at the next start by the one that it names, which must wait for something that
    /// comes then: a view's opening, the loading of the tower, a marker that the tower shows again. A claim or a build does not come
    /// again, and a group counted as finished is never seen again.
    /// </summary>
    private void ExamineRestart(tGuideGroup group)
    {
        if (group.breakRestartType == FinishedWhenClosed || Table<tGuideGroup>.FindItemByID(group.reGuideIdOnBreak) is not { } next)
        {
            Require(group, false, "closing the game would drop it");
            return;
        }

        Require(group, GuideTrigger.AllComeAgain(next) || next.keepEvent == GuideEvent.FloorLoaded,
            $"closing the game would drop it, as {next.id} waits for what does not come again");
    }

    /// <summary>
    /// A talk that lights nothing veils the whole screen and ends at a tap anywhere: only a group that waits for a clear screen keeps
    /// its talks out of sight while a card that opened of itself is up.
    /// </summary>
    private void ExamineClearScreen(tGuideGroup group)
    {
        if (group.delayShow) return;

        foreach (uint step in group.guides)
        {
            if (Table<tGuideLogic>.FindItemByID(step) is { funcType: GuideFunc.UITalk, uiComPath: "" })
                Require(group, false, $"its talk {step} lights nothing, and would lie over a card that opens of itself: it needs delayShow");
        }
    }

    private static bool HasComplaint(int type, long about) =>
        Rows<tBubble>().Any(row => row.type == type && row.turn.Contains((uint)about));

    private void RequireLines(TableItem row, params uint[][] kinds) =>
        Require(row, kinds.All(lines => lines.Length >= FewestLines), "each kind of line needs several, or people repeat themselves");

    private void ExamineManager(tManager manager)
    {
        int top = manager.consume_num.Length;
        Follow<tItem>(manager, manager.id);
        Require(manager, manager.grade.Length == top + 1 && manager.consume_resource.Length == top, "grade is one longer than the costs");
        Require(manager, manager.AD_get == 0, "nobody could recruit it");
        Require(manager, Rows<tManagerType>().Any(tab => tab.tab == manager.tab), "it has no tab");
        if (manager.unlock is [(uint)EnumDefine.ELocationType.GuideTask, uint global]) FollowTexts(manager, tGlobal.List(global)[0]);
        for (int level = 0; level <= top; level++)
        {
            Require(manager, Table<tAttribute>.Get(manager.property).GetProperty(level) is [_, _], $"its attribute lacks level {level}");
            Require(manager, manager.skill == 0 || Table<tSkill>.Get(manager.skill).GetSkill(level)?.Length == 4,
                $"its skill lacks level {level}");
        }

        bool hasPlace = manager.location[0] == (int)EnumDefine.ELocationType.Room
            ? Rows<tRoomType>().Any(room => room.room_category == manager.location[1] && room.stuff > 0)
            : Rows<tSurroundingLevel>().Any(level => level.type == manager.location[1] && level.stuffAmount > 0);
        Require(manager, hasPlace, "it has nowhere to work");
    }

    private void ExamineShop(tSurroundingType shop)
    {
        RequireLines(shop, shop.wait, shop.bunusBubble, shop.stuffBubble, shop.goodBubble, shop.badBubble);
        Require(shop, shop.type == VisitedShop, "people visit only shops of the first type");
        Require(shop, shop.bonusDes.Length == 2 && shop.drop.Length == 2, "bonusDes and drop are pairs");
        Require(shop, HasComplaint(BesideComments, shop.id), "no comment row complains about it");
        Require(shop, Opening.Best(shop, TopStar).All(piece => piece.cost[0] == ItemId.Manual), "its furniture is priced in manuals");
        for (uint stars = 0; stars <= TopStar; stars++)
        {
            Require(shop, shop.GetOderRate(stars).Length == 2 && shop.GetOderAmount(stars).Length == 2,
                $"it has no orders at star {stars}");
        }
    }

    /// <summary>A mail finds its complaint by room index or beside building alone, so each number names one place and one row.</summary>
    private void ExamineTurn(tBubble row)
    {
        foreach (uint place in row.turn)
        {
            bool room = Rows<tRoomType>().Any(each => each.room_index == place);
            bool beside = Table<tSurroundingType>.ContainsID(place);
            Require(row, room != beside, $"{place} must name one room or one beside building");
            Require(row, row.bigType || Rows<tBubble>().Count(other => !other.bigType && other.turn.Contains(place)) == 1,
                $"another complaint also turns {place}");
        }
    }

    private void ExamineComments()
    {
        RequireRows<tBubble>(1, 3, 9, 10, 11, 16, 17, 18);
        RequireRows<tAD>(1, 2, 4);
        Report.Require(Rows<tBubble>().Where(row => row.bigType).Sum(row => row.des.Length) >= BoardSlots,
            "the board needs six kinds of praise");
        Each<tBubble>(row => Require(row, row.des.Length > 0 && (row.turnAmount == 0 || row.turnComment.Length > 0), "it lacks texts"));
        Each<tBubble>(ExamineTurn);
        Each<tRoomType>(room =>
        {
            if (room.deskNeed > 0 || room.badBubble.Length == 0) return;
            Require(room, HasComplaint(PlaceComments, room.room_index), "no comment row complains about it");
        });
        tEmployeeBubble talk = Table<tEmployeeBubble>.Get(FurnitureTalk);
        Require(talk, talk.npc_dialog.Length >= 2 * Rows<tFurniture>().Max(piece => piece.level), "each furniture level needs two lines");
        Hold(GlobalId.StockPraise, row => row.intArrValue.Length == BoardSlots, "the board has six slots");
        Hold(GlobalId.MailsKept, row => row.intValue >= BoardSlots, "the bonus needs six mails");
        Hold(GlobalId.MailIncomeRates, _ => tGlobal.GetCompanyMailIncomeRate() is [var a, var b, var c] && Rises([a[0], b[0], c[0]]),
            "needs three steps");
    }
}
