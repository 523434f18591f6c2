/*
 * Offers the move once the tower is owned or its price is held. MoveIn checks the state before
 * unlocking, selecting and buying, so it also serves a tower that is bought but not yet moved
 * into.
 */
namespace Wexo.Tools;

/// <summary>Buys the tower that the main task names, on the city map, and moves in.</summary>
internal sealed class Move : Errand
{
    /// <summary>
    /// Furnish uses this as well, to hold back spending while a tower is wanted.
    /// </summary>
    public static bool IsAskedFor(tTask task) => task.taskType is TaskType.buyBuilding or TaskType.unlockRegion;

    public override Chore? Find()
    {
        if (Save.Task is not { } task || !IsAskedFor(task)) return null;

        BuildingData tower = GamePlayer.GetModel<CityMapModel>().GetBuildingData(task.taskRequire[0]);
        return tower.IsOwned || Save.Holds(ItemId.Cash, tower.Price) ? new Chore($"move to {tower.buildingId}", hands => MoveIn(hands, tower)) : null;
    }

    private static void MoveIn(Hands hands, BuildingData tower)
    {
        Driver game = hands.Tap(Hands.Hud.TransMainTask).Game.Until(nameof(UICityMapView), seconds: 5).AwaitCurtain();
        int district = (int)tower.buildingConfig.area;
        if (game.IsVisible($"district_{district}/Lock/Sign/BtnUnlock")) game.UnlockDistrict(district).Wait(2);
        // The map may open with the building's details already showing, and then no tap is needed.
        if (!game.IsVisible("BuildingInfo/anchor")) game.TapBuilding(tower.buildingConfig.mode_name);
        if (!tower.IsOwned) hands.Tap("bottom/BtnBuy");
        hands.Tap("bottom/BtnMove").Game.AwaitCurtain();
    }
}
