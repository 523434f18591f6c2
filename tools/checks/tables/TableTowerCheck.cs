/*
 * Tests the tables behind the towers for the order, ids and ranges that their rows must keep.
 * Examine first asks for fixed rows, then sends each tower, room and furniture kind through its
 * own method, and ends with the emergencies and the global settings. Many rules are about order
 * and go through NeverFalls, which is given numbers or true and false in table order. The methods
 * share no state, and each reports through Require or Hold.
 */
namespace Wexo.Tools;

/// <summary>Towers, rooms, furniture and the clock are laid out as the scene expects.</summary>
internal sealed class TableTowerCheck : TableCheck
{
    private const int Office = 1;
    private const int MeetingRoom = 3;
    private const int PowerRoom = 5;
    private const int ManagerRoom = 6;

    private static readonly string[] LockedRooms = [RoomModel.Office_2, RoomModel.Office_3, RoomModel.Toilet_102];

    protected override void Examine()
    {
        RequireRows<tRoomList>(101201, 101202, 101203, 101204, 101205);
        RequireRows<tRoomType>(102102, 102103, 102104, 102105, 102106);
        RequireRows<tEmergency>(200, 201, 202, 203, 204);
        Each<tRoomList>(ExamineTower);
        Each<tRoomType>(ExamineRoom);
        Each<tFurnitureType>(ExamineLevels);
        Each<tEmergency>(row =>
        {
            Require(row, !row.room_category.Intersect([PowerRoom, ManagerRoom]).Any(),
                "nobody can reach the power or manager room to mend it");
            // The list pattern fails for null as well as for an empty list.
            Require(row, row.room_category.All(category => row.GetComplainBubble(category) is [_, ..]), "a room category lacks complaints");
        });
        ExamineGlobals();
    }

    private void ExamineTower(tRoomList tower)
    {
        tRoomType[] rooms = [.. tower.room_list.Select(id => Table<tRoomType>.Get((uint)id))];
        // False sorts before true, so offices must all precede the other rooms: office, office,
        // toilet passes, while office, toilet, office gives false, true, false and is reported.
        Require(tower, NeverFalls(rooms.Select(room => room.room_category != Office)), "offices come first");
        Require(tower, rooms.Any(room => room.object_name == "ShuiDianFang_103"), "it needs the power room");
        Require(tower, rooms.Max(room => room.floor_belong) == tower.floor_count, "its rooms do not fill its floors");
        Require(tower, tower.struct_split >= 1, "it needs a structure piece");
        Require(tower, Table<tProperty>.FindItemByID(tower.id)?.type == 1, "it needs a tower on the map");
        // The tower before is the one whose id is lower by one; where there is none, nothing has
        // to be carried over and the rest is skipped.
        if (Table<tRoomList>.FindItemByID(tower.id - 1) is not { } earlier) return;
        // Except ignores order and repeats: if the earlier tower has rooms 1, 2, 3 and this one 1,
        // 2, 4, room 3 is left over and reported.
        Require(tower, !earlier.room_list.Except(tower.room_list).Any(),
            "saved rooms are never removed, so it must hold all earlier rooms");
        Require(tower, !earlier.storeList.Except(tower.storeList).Any(), "it must keep all earlier beside buildings");
    }

    private void ExamineRoom(tRoomType room)
    {
        // The count includes the room itself, so 1 means that no other room shares the index.
        Require(room, Rows<tRoomType>().Count(other => other.room_index == room.room_index) == 1, "its room_index is not its own");
        Require(room, room.propertystaff_list is null || room.room_category == ManagerRoom, "only the manager room has seated staff");
        Require(room, room.stuff == 0 || room.link.Length > 0, "its managers' places need a link");
        Require(room, room is { unlock_room: 0, unlock_task: 0, unlock_special: [] } || LockedRooms.Contains(room.object_name),
            "only the second and third offices and the first toilet heed a room, tenant or task lock");
        foreach (IGrouping<int, int> levels in room.floor_list.GroupBy(slot => slot[0], slot => slot[1]))
        {
            // Within one furniture kind, slots with a level other than 0 must precede those with
            // 0: levels 1, 1, 0 pass, but 1, 0, 1 is reported. Slots of other kinds may stand
            // between them.
            Require(room, NeverFalls(levels.Select(level => level == 0)), $"the starting slots of {levels.Key} must come first");
        }

        int desks = room.floor_list.Count(slot => slot[0] == tGlobal.Value(GlobalId.OfficeDeskKind));
        Require(room, room.deskNeed <= desks && (room.deskNeed > 0) == (room.room_category == Office), "deskNeed does not suit its desks");
        if (room.room_category == Office) ExamineGradeDesks(room);
        // Whatever follows this line runs for meeting rooms only, so a rule for all rooms belongs
        // above it.
        if (room.room_category != MeetingRoom) return;
        Require(room, room.floor_list.SelectMany(slot => Opening.LevelsOf(slot[0])).All(piece => piece.addexp >= 1),
            "its furniture needs addexp");
    }

    /// <summary>
    /// An office that says how many desks it needs must take a company of its own grade once they are in: the panel offers a tenant
    /// at that count, and the list must then have one of that grade to invite.
    /// </summary>
    private void ExamineGradeDesks(tRoomType office)
    {
        int[] needs = [.. Rows<tCompany>().Where(company => company.company_quality == office.quality_tag).Select(company => company.deskNeed)];
        Require(office, needs.Length > 0, $"no company is of its grade {office.quality_tag}");
        // The missing grade has just been reported, and Min would throw on an empty array.
        if (needs.Length == 0) return;
        // The match is exact: if companies of the grade need 4, 6 and 9 desks, the office must ask
        // for 4, neither fewer nor more.
        Require(office, office.deskNeed == needs.Min(),
            $"it asks for {office.deskNeed} desks, but companies of its grade {office.quality_tag} need at least {needs.Min()}");
    }

    private void ExamineLevels(tFurnitureType kind)
    {
        tFurniture[] levels = Opening.LevelsOf(kind.id);
        Require(kind, levels.Length > 0 && levels.Select(piece => piece.level).SequenceEqual(Enumerable.Range(1, levels.Length)),
            "its levels have a gap");
        Require(kind, NeverFalls(levels.Select(piece => piece.totalLv)), "a level opens before the one below it");
        Require(kind, NeverFalls(levels.Select(piece => piece.score)), "its score falls with a level");
        // Suppliers are positive and consumers negative, so the size is compared: -5 then -8
        // counts as a rise from 5 to 8.
        Require(kind, NeverFalls(levels.Select(piece => Math.Abs(piece.power_consume))), "its power falls with a level");
    }

    private void ExamineGlobals()
    {
        // The array must have exactly six entries, of which the last two are above zero and unlike
        // each other; the first four may hold anything.
        Hold(GlobalId.DayClock, row => row.intArrValue is [_, _, _, _, > 0 and var day, > 0 and var night] && day != night,
            "the speeds must differ");
        Hold(GlobalId.StarItem, row => row.intValue == ItemId.Star, "code knows the star item");
        Hold(GlobalId.CashItem, row => row.intValue == ItemId.Cash, "code knows the cash item");
        Hold(GlobalId.DiamondItem, row => row.intValue == ItemId.Diamond, "code knows the diamond item");
        Hold(GlobalId.WalkSpeed, row => row.intValue >= 1000, "people would stand still");
        Hold(GlobalId.MeetingOfferExpPercent, row => row.intValue >= 100, "the meeting would give nothing");
        Hold(GlobalId.StaminaSeconds, row => row.intValue > 0, "it is a divisor");
        Hold(GlobalId.AchievementsRoom, row => Rows<tRoomType>().Any(room => room.room_index == row.intValue), "no room has that index");
        Hold(GlobalId.Languages, _ => Enumerable.Range(0, tGlobal.GetLangCount()).All(i => tGlobal.GetLang(i) == i),
            "number and position differ");
    }
}
