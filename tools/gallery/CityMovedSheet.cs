namespace Wexo.Tools;

/// <summary>The city map as a player finds it after moving into the second tower, the third district still shut.</summary>
internal sealed class CityMovedSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(6).Hold(ItemId.Cash, 90_000_000)).OpenMap().UnlockDistrict(2);
        // The bought tower's card, open under the next district's padlock and what opens it.
        game.TapBuilding("tower_2").Tap("bottom/BtnBuy").Wait(1);
        gallery.SaveScreen("city/card-move-in");

        game.Tap("bottom/BtnMove").AwaitCurtain().InTower().Wait(3).DismissPopups().OpenMap();
        gallery.SaveScreen("city/second-tower");

        game.DragMapTo("district_3/Lock/Sign/Padlock");
        gallery.SaveScreen("city/second-tower-next");
    }
}
