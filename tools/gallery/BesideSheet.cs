/*
 * Plays the first shop of the table from its lock through its building to its collected tips, with
 * a picture at each stage, then opens the panel of every shop in turn. All stages share one game,
 * and each tap needs the state that the steps before it left. Between stages, Arrange writes the
 * stars, money and tips that play would have to earn.
 */
namespace Wexo.Tools;

/// <summary>A shop from its lock to its tips, and the panel of each kind of shop.</summary>
internal sealed class BesideSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.At(10));
        tSurroundingType canteen = Table<tSurroundingType>.At(0)!;
        Save("locked", game.LookAt($"Beside{canteen.id}"));
        Save("conditions", game.TapShop(canteen.id, "Canvas/lockstar").Settle());
        game.Tap("BtnCross").Settle();

        game.Arrange(tower => tower.Stars((uint)canteen.unlockLv).Hold(ItemId.Cash, (uint)canteen.buildCost[1]).Hold(ItemId.Diamond, 20));
        Save("build", game.TapShop(canteen.id, "Canvas/tobuild").Settle());
        Save("site", game.Tap("BtnBuild").Wait(4));
        Save("fast-build", game.TapShop(canteen.id, "Canvas/building/BtnFast").Settle());
        Save("opening", game.Tap("BtnSure").Wait(1.4));
        Save("new-piece", game.Wait(3).DismissPopups().TapShop(canteen.id).Settle().Tap("Item2/BtnClick").Wait(1));
        game.Tap(360, 1000).Settle();

        game.Arrange(tower =>
        {
            tower.MoveTo(4).Stars(16).Hold(BagController.GetManualSourceId(), 1250).FinishTasks((uint)Table<tLink>.Get(8).lv);
            // Levels follow the table's order, 1 for the first shop and 2 for the second, so the
            // panels show different levels.
            foreach ((int i, uint id) in Table<tSurroundingType>.TableKeys.Index()) tower.OpenShop(id, level: (uint)i + 1);
            BesideRoomData shop = GamePlayer.GetModel<BesideModel>().GetBesideRoomData(canteen.id);
            (shop.TipCount, shop.TipCash) = (4, 1234);
        });
        Save("tips", game.LookAt($"Beside{canteen.id}"));
        Save("full-at-edge", FullTagAtTheRightEdge(game, canteen.id));
        Save("collected", game.TapShop(canteen.id, "btnaward").Wait(0.3));
        BesideManager.GetBesideEntity(canteen.id)!.BesideRoomData.ListPEId[0] = Table<tManager>.At(0)!.id;
        foreach (uint id in Table<tSurroundingType>.TableKeys)
        {
            game.TapShop(id).Settle().Find("UIBesideInfoView/Content/Titles").At("ObjRent").Active = id == canteen.id;
            Save($"panel-{id}", game.Wait(1));
            game.Tap(360, 1000).Settle();
        }

        // The unused driver makes the order plain: the chain passed in runs before the call, so
        // the game is in its pose when the picture is taken.
        void Save(string name, Driver _) => gallery.SaveScreen($"beside/{name}");
    }

    // The tag that says the tips are full, its shop scrolled in under the side buttons at the right.
    private static Driver FullTagAtTheRightEdge(Driver game, uint shop)
    {
        Node award = BesideManager.GetBesideEntity(shop)!.Markers!.btnaward.Node;
        award.At("tip").Active = true;
        Camera camera = Camera.Main!;
        float at = camera.WorldToScreen(award.Position).X;
        // Moving the camera left shifts the tag right. On a screen 720 wide with the tag at 360,
        // the camera goes 310 pixels' worth of world units, to bring the tag to 670, 50 short of
        // the edge.
        FloorController.LookAt(camera.Node.Position - new Vector3((camera.ScreenSize.X - 50 - at) / camera.PixelsPerUnit, 0, 0));
        return game.Until(() => !FloorController.IsCameraMove).Wait(0.5);
    }
}
