/*
 * Walks one game through the city map, with stars and cash handed out along the way so that more
 * of it can be opened and bought. Each step builds on the unlocks and purchases before it, so
 * pictures cannot be reordered freely; the tower and house cards come after the loop has opened
 * the further districts.
 */
namespace Wexo.Tools;

/// <summary>The city map: each district locked and open, and the card of each kind of building.</summary>
internal sealed class CitySheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(2).Hold(ItemId.Cash, 90_000_000)).OpenMap();
        gallery.SaveScreen("city/start");
        game.DragMapTo("district_3/Lock/Sign/name");
        gallery.SaveScreen("city/locked-names");

        game.Give(ItemId.Star, 4).DismissPopups().TapBuilding("landmark_clock");
        gallery.SaveScreen("city/card-landmark");

        game.Tap("bottom/BtnBuy").Wait(1);
        gallery.SaveScreen("city/card-upgrade");

        GamePlayer.GetModel<CityMapModel>().AddBuildingCash(101501, 1200, 1200);
        game.Give(ItemId.Star, 24).DismissPopups().CloseBuildingCard();
        // The map is left and entered again after the gifts, so the picture shows it newly opened.
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_CityMap);
        game.Settle().Open(SystemEntry.SystemEntry_CityMap);
        gallery.SaveScreen("city/unlock");

        // Takes the landmarks from district 2 up; the sort below unlocks their districts in
        // ascending order.
        var landmarks = Table<tProperty>.TableValues.Where(row => row is { type: BuildingKind.Great, area: > 1 });
        foreach (tProperty landmark in landmarks.OrderBy(row => row.area))
        {
            game.UnlockDistrict((int)landmark.area).TapBuilding(landmark.mode_name).Tap("bottom/BtnBuy").CloseBuildingCard().Wait(1);
            gallery.SaveScreen($"city/district-{landmark.area}");
        }

        game.TapBuilding("tower_5");
        gallery.SaveScreen("city/card-tower");

        game.CloseBuildingCard().TapBuilding("house_manor");
        gallery.SaveScreen("city/card-house");
    }
}
