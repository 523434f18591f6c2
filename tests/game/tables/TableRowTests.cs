/*
 * Tests how single rows decode the columns that hold JSON text; the rows are made by hand, so no
 * table has to be loaded.
 */
namespace Wexo.Tests;

public class TableRowTests
{
    [Fact]
    public void Slots_are_numbered_within_their_kind_once()
    {
        // The third number counts earlier slots of the same kind, so the second 3 gets 1; a
        // missing second number becomes 0. Repeating the call must not change the list.
        tRoomType room = new() { tFloor_list = "[[3],[5,2],[3,1]]" };
        room.ReInitFloorList();
        room.ReInitFloorList();

        Assert.Equal([[3, 0, 0], [5, 2, 0], [3, 1, 1]], room.floor_list);
        Assert.Null(room.propertystaff_list);
    }

    /// <summary>
    /// Levels outside the list take its nearest end, -3 the first and 99 the last, but a crown
    /// without an entry scores 0.
    /// </summary>
    [Theory]
    [InlineData(0u, -3, 10)]
    [InlineData(0u, 1, 20)]
    [InlineData(0u, 99, 30)]
    [InlineData(4u, 0, 0)]
    public void A_company_score_is_read_from_the_nearest_level_of_its_crown(uint crown, int level, int score) =>
        Assert.Equal(score, new tCompany { lv_company_grade = """{"0":[10,20,30]}""" }.GetLv_company_grade(crown, level));

    /// <summary>
    /// Of [5,9] only the 5 is paid, and 11 stays before 3, as written.
    /// </summary>
    [Fact]
    public void A_mission_pays_the_first_count_of_each_item_in_order() =>
        Assert.Equal([[11, 5], [3, 40]], new tSpecialMission { awards2 = """{"11":[5,9],"3":[40]}""" }.GetAward2());
}
