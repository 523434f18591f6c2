/*
 * Checks the collection page through CollectionController's static calls. The first test builds a
 * group from an inline template, binds it to a trade's row and reads back its height and fold
 * markers. The second rewrites one stranger's unlock array and listens for the tips raised. Both
 * start the game before they touch its tables.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class EmployeeTabTests
{
    /// <summary>A trade's group as a page that lists employees by trade would author it: a heading over a block of cells.</summary>
    private const string Group = """
        Group:
          size: [600, 90]
          Top:
            anchor: top
            size: [600, 90]
            BtnClick: { size: [600, 90] }
            ImgGrade: { style: icon }
            ImgType: { style: icon }
            TmpName: { style: label }
            ObjHide: {}
            ObjOpen: {}
          Node: { anchor: top, at: [0, -240], size: [600, 0] }
        """;

    [GameFact]
    public void A_trades_group_is_as_tall_as_its_heading_and_cells_whether_folded_or_open()
    {
        TestTower.Start();
        Node root = Templates.Parse(Group).Instantiate();
        var group = new UICollectionEmployeeTabItem();
        group.Init(Table<tEmployeeType>.Get(3), root);

        // The expected 420 is the 180 passed for the cells plus 240, the distance at which the
        // template hangs Node below the top.
        CollectionController.SetEmployeeTabSize(group, 180);
        Assert.Equal((EJobBelong.Travel, 600f, 420f), (group.JobBelong, group.RTRoot.Width, group.RTRoot.Height));

        CollectionController.ShowEmployeeTabSize(group);
        Assert.Equal((240f, false, true), (group.RTRoot.Height, group.ObjHide.Active, group.ObjOpen.Active));
        CollectionController.ResetEmployeeTabSize(group);
        Assert.Equal((240f, true, false), (group.RTRoot.Height, group.ObjHide.Active, group.ObjOpen.Active));
    }

    [GameFact]
    public void A_strangers_tip_names_the_crown_that_brings_them_only_when_one_does()
    {
        Driver.StartWithoutTower();
        tEmployee stranger = Table<tEmployee>.At(5)!;
        var tips = Hear((EmployeeTipEvent tip) => tip.content);

        // The second number of the array, 2, ends up in the text as the crown. Two calls against
        // one expected tip show that the one-number array raises none.
        stranger.unlock = [101, 2];
        CollectionController.DisplayEmployeeTip(stranger.id);
        stranger.unlock = [101];
        CollectionController.DisplayEmployeeTip(stranger.id);

        Assert.Equal(["Need Crown 2 to unlock"], tips);
    }
}
