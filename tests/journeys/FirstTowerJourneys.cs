namespace Wexo.Tests;

/// <summary>The whole first tower, played by the bot from a new save: a class of its own, as it takes minutes.</summary>
public sealed class FirstTowerJourneys
{
    [GameFact]
    public void A_new_player_plays_the_first_tower_to_its_move_by_pointer_alone()
    {
        Driver game = Driver.Start();
        Abstinence abstinence = new();
        game.Until(() => Driver.IsInTower).Follow();
        uint firstTower = Table<tRoomList>.At(0)!.id;
        uint moveStars = (uint)Table<tTask>.TableValues.First(task => task.taskType == TaskType.buyBuilding).totalLv;

        new Bot(game, new Diary(TextWriter.Null, shots: null, isVerbose: false), abstinence).PlayUntil(moveStars);

        uint[] firstTowerTasks = [.. Table<tTask>.TableValues.Where(task => task.type == 0 && task.totalLv < moveStars).Select(task => task.id)];
        Assert.All(firstTowerTasks, task => Assert.True(GamePlayer.GetModel<TaskModel>().IsFinishTask(task), $"task {task}"));
        Assert.NotEqual(firstTower, GamePlayer.GetModel<FloorModel>().Data.BuildingId);
    }
}
