/*
 * Follows jump links by id and checks where they lead, or what they say when they lead nowhere.
 * Most tests subscribe with Hear before calling SystemJump.NotifyJump, then compare the recorded
 * toasts and jump events. They edit shared table rows, such as a link's lv or a furniture level's
 * totalLv, to open links or to control which upgrades the stars allow, so those edits must come
 * before the jump that depends on them.
 */
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class SystemJumpTests
{
    [GameFact]
    public void A_locked_link_is_named_in_a_toast_and_an_open_one_is_followed()
    {
        Driver game = Driver.StartInTower();
        // A missing link, an empty one and an id that leads nowhere must all pass without
        // throwing.
        foreach (int[]? nowhere in new int[]?[] { null, [], [999] }) SystemJump.NotifyJump(nowhere);
        tLink link = Table<tLink>.Get(LinkId.Lottery);
        // Opens the item's list of sources afresh and taps the button beside the lottery's name.
        // The search leaves out the first letter, so its case does not matter, and Single fails
        // the test if there is no such row or more than one.
        void Follow()
        {
            ItemWayController.OpenFor(ItemId.Manual);
            game.Settle();
            game.Tap(game.FindAll("TmpName").Single(name => name.At<Label>().Text.Contains("ottery")).Parent!.At("Btn")).Settle();
        }

        Follow();
        game.Expect("tip_item", "^Lottery can't be opened yet").Gone("UILotteryView", 0);
        // The link's lv is the number of a task, and finishing that task is what opens the link.
        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask((uint)link.lv);
        Follow();
        game.Expect("UILotteryView");
    }

    [GameFact]
    public void The_locked_toast_reads_the_same_for_a_name_that_is_one_thing_or_many()
    {
        Driver.StartInTower();
        var toasts = Hear((TipsEvent toast) => toast.Param.Content);

        foreach (int id in new[] { LinkId.Managers, LinkId.Lottery, LinkId.SpecialMissions }) SystemJump.NotifyJump([id]);

        Assert.Equal(["Managers can't be opened yet.", "Lottery can't be opened yet.", "Special Missions can't be opened yet."], toasts);
    }

    [GameFact]
    public void The_shop_link_fills_in_missing_arguments()
    {
        Start();
        var places = Hear((JumpToShopEvent jump) => (jump.tabIndex, jump.frameIndex));

        SystemJump.NotifyJump([LinkId.Shop, 2, 3]);
        // With the id alone, tab and frame both fall back to 0.
        SystemJump.NotifyJump([LinkId.Shop]);

        Assert.Equal([(2, 3), (0, 0)], places);
    }

    [GameFact]
    public void The_training_link_says_when_there_is_nobody_to_train_also_as_it_shows_a_reward_waiting()
    {
        Driver.StartWithoutTower();
        Tune();
        Enter(Table<tRoomList>.At(0)!.id);
        Table<tLink>.Get(LinkId.CompanyTraining).lv = 0;
        var toasts = Hear((TipsEvent toast) => toast.Param.Content);
        var offers = Hear((DisplayExpMatViewEvent offer) => (offer.roomName, offer.companyId));

        SystemJump.NotifyJump([LinkId.CompanyTraining]);
        EnterpriseData company = Sign(Office, Tenant);
        SystemJump.NotifyJump([LinkId.CompanyTraining]);
        company.ListAwardLvl.Add(1);
        SystemJump.NotifyJump([LinkId.CompanyTraining]);

        // Three jumps give two toasts and one offer. The lists are separate, so they do not show
        // which jump gave which.
        Assert.Equal(["No company needs training right now.", "No company needs training right now."], toasts);
        Assert.Equal([(Office, Tenant)], offers);
    }

    [GameFact]
    public void The_upgrade_link_goes_to_the_cheapest_piece_of_the_last_open_building()
    {
        Start();
        Give(ItemId.Star, 20);
        Table<tLink>.Get(LinkId.BesideUpgrade).lv = 0;
        var places = Hear((JumpToBeside jump) => (jump.besideLvlId, jump.besideFurIndex));
        // Indexes 0 and 1 are open and 2 is closed, so the last open building is buildings[1], not
        // the last one added.
        BesideEntity[] buildings = [.. Table<tSurroundingType>.TableValues.Take(3).Select((type, i) => AddBuilding(type, isOpen: i < 2))];
        Furniture[] pieces = [.. buildings[1].Pieces];
        // Prices go by category and level, so this takes the first piece that shares the last
        // piece's category, and the edit below makes its next level cost 1.
        int cheapest = Array.FindIndex(pieces, piece => piece.Category == pieces[^1].Category);
        tFurniture upgrade = RoomController.GetFurConfigByCateAndLvl(pieces[cheapest].Category, pieces[cheapest].Lvl + 1)!;
        (upgrade.cost[1], upgrade.totalLv) = (1, 1);

        SystemJump.NotifyJump([LinkId.BesideUpgrade]);

        // Index 0 is also the answer when no upgrade is allowed, so a cheapest piece at 0 would
        // prove nothing.
        Assert.NotEqual(0, cheapest);
        Assert.Equal([(buildings[1].tSurroundingLevel.id, cheapest)], places);
    }

    [GameFact]
    public void The_upgrade_link_keeps_to_the_last_open_building_at_its_first_piece_when_the_stars_allow_none_there()
    {
        Start();
        Give(ItemId.Star, 20);
        Table<tLink>.Get(LinkId.BesideUpgrade).lv = 0;
        var places = Hear((JumpToBeside jump) => (jump.besideLvlId, jump.besideFurIndex));
        BesideEntity[] buildings = [.. Table<tSurroundingType>.TableValues.Take(2).Select(type => AddBuilding(type, isOpen: true))];

        // Asks for 99 stars for each next level in the last building. The link must still go
        // there, at piece 0, rather than turn to the first building.
        WaitForStars(buildings[1]);
        SystemJump.NotifyJump([LinkId.BesideUpgrade]);

        Assert.Equal([(buildings[1].tSurroundingLevel.id, 0)], places);
        Assert.True(SystemJump.HasTarget([LinkId.BesideUpgrade]));
    }

    [GameFact]
    public void The_furniture_link_opens_the_room_of_the_cheapest_upgrade_and_the_star_level_once_the_stars_allow_none()
    {
        Driver.StartInTower();
        // The room's panel opens within the jump and takes the slot at once; one still to open keeps it waiting.
        var rooms = Hear((JumpToRoomEvent jump) => (jump.roomid, UIManager.GetView<UIRoomInfoView>() is { IsShowed: true } panel ? panel.SelectFurIndex : RoomInfoController.ParamSelect));
        var levels = Hear((PropertyInfoViewEvent panel) => panel.displayLvl);

        SystemJump.NotifyJump([LinkId.FurnitureUpgrade]);
        // With every level out of reach, the second jump must show the star level and open no
        // room, which is why a single room is expected.
        foreach (tFurniture level in Table<tFurniture>.TableValues) level.totalLv = 99;
        SystemJump.NotifyJump([LinkId.FurnitureUpgrade]);

        (uint room, int slot) = Assert.Single(rooms);
        Assert.True(room != 0 && slot >= 0);
        Assert.Equal([BagController.GetStarNum()], levels);
    }

    private static void WaitForStars(BesideEntity building)
    {
        foreach (Furniture piece in building.Pieces)
        {
            // A piece with no next level gives null, and the assignment is then skipped. The row
            // is shared, so other pieces of that category and level are held back too.
            RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl + 1)?.totalLv = 99;
        }
    }

    /// <summary>
    /// Uses the first level row of the given type, and First throws if there is none. The building
    /// is set up before it is registered under the type's id, and a closed one has state 0.
    /// </summary>
    private static BesideEntity AddBuilding(tSurroundingType type, bool isOpen)
    {
        var building = new BesideEntity();
        var record = new BesideRoomData { Id = type.id, State = isOpen ? BuildState.Built : 0 };
        building.InitConfigData(record, Table<tSurroundingLevel>.TableValues.First(level => level.type == type.id), type);
        BesideManager.AddEntity(type.id, building);
        return building;
    }
}
