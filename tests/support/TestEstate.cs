namespace Wexo.Tests;

/// <summary>Adds to <see cref="TestTower"/> what the tower's scene does for managers and beside buildings.</summary>
public static class TestEstate
{
    public const uint Canteen = 401101;
    public const uint Cafe = 401102;

    public static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    public static PropertyPersonModel Managers => GamePlayer.GetModel<PropertyPersonModel>();

    public static BesideModel Besides => GamePlayer.GetModel<BesideModel>();

    /// <summary>Starts or resumes the game, with the canteen's and the café's plots in the scene.</summary>
    public static GamePlayer Open(Action? tune = null)
    {
        var player = TestTower.Start(tune);
        Managers.Init();
        SetUp(Canteen);
        SetUp(Cafe);
        Managers.InitSettle();
        return player;
    }

    public static BesideEntity BuildBeside(uint id)
    {
        Besides.NotifyBuildStart(id);
        Besides.NotifyBuildEnd(id);
        return BesideManager.DicEntity[id];
    }

    public static PEInfo Hire(uint managerId)
    {
        TestTower.Give(managerId, 1);
        return Managers.GetPEInfo(managerId)!;
    }

    /// <summary>Puts these rows in place of a table's own.</summary>
    public static void UseRows<T>(params T[] rows)
        where T : TableItem => Table<T>.TableData = new TableData<T>(rows, null);

    private static void SetUp(uint id)
    {
        var level = Table<tSurroundingLevel>.TableValues.First(row => row.type == id);
        var record = Besides.GetBesideRoomData(id);
        foreach (uint[] slot in level.GetFurnitureList().Values)
        {
            var piece = BesideModel.GetFurnitureByCategoryAndIndex(record, slot[0], slot[1]);
            piece.Lvl = Math.Max(piece.Lvl, slot[2]);
        }

        while (record.ListPEId.Count < level.stuffAmount) record.ListPEId.Add(0);
        var entity = new BesideEntity();
        entity.InitConfigData(record, level, Table<tSurroundingType>.Get(id));
        BesideManager.AddEntity(id, entity);
        Besides.UpdateBesideRentInfo(entity);
    }
}
