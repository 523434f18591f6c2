using static Wexo.Game.RoomModel;

namespace Wexo.Tools;

/// <summary>
/// Each effect of the tower caught at its height: a purchase, experience, a new crown, a burst and a rich visitor's cash, a
/// breakdown and dirt, the dust of building work and its end, and the curtain of clouds.
/// </summary>
internal sealed class EffectsSheet : Sheet
{
    private const int CashShown = 240;

    private Gallery _gallery = null!;
    private Driver _game = null!;

    public override void Draw(Gallery gallery)
    {
        _gallery = gallery;
        _game = Driver.StartInTower(tower => tower.Stars(6).Hold(ItemId.Cash, 50000).Hold(ItemId.Diamond, 50).Let(Office_1).At(11));
        DrawRoomEffects();
        DrawBuilding();
        DrawTrouble();
        DrawCurtain();
        _game.LookAt($"EventStand{VisitorId.Investor}").CallVisitor(VisitorId.Investor).Wait(0.8);
        Save("cash-notes");
    }

    private void DrawRoomEffects()
    {
        _game.TapRoom(Office_1).Settle().Tap("FurDisplay/BtnBuy").Wait(0.15);
        Save("purchase");
        _game.Tap(360, 1000).Settle().LookAtRoom(Office_1).Wait(0.5);

        AddGloablExpEvent gain = EventCollection.AddGloablExpEvent;
        (gain.roomName, gain.exp) = (Office_1, CashShown);
        EventEmitter.Emit(gain);
        EventEmitter.Emit(EventCollection.RefreshGlobalExpEvent);
        _game.Wait(0.7);
        Save("level-up");
        _game.Wait(2);

        EventCollection.OpenCrownEftViewEvent.roomName = Office_1;
        EventEmitter.Emit(EventCollection.OpenCrownEftViewEvent);
        _game.Wait(0.8);
        Save("crown-rises");
        _game.Wait(2.2);
        Save("crown-lands");
        _game.Wait(1.5);

        ResBrustEvent burst = EventCollection.ResBrustEvent;
        (burst.itemId, burst.content, burst.BrustType, burst.uiPos) = ((int)ItemId.Cash, $"{CashShown}", EResBrustType.Currency, new(360, 640, 0));
        EventEmitter.Emit(burst);
        _game.Wait(0.25);
        Save("cash-burst");
        _game.Wait(2);
    }

    private void DrawBuilding()
    {
        _game.LookAtRoom(Office_2).Tap("Office_2/room_common/Canvas/tobuild").Settle().Tap("UINewRoomView/Content/BtnBuild").Wait(2);
        Save("building-dust");
        _game.Tap("Office_2/room_common/Canvas/Building/BtnFast").Settle().Tap("UIFastBuildView/Content/BtnSure").Wait(0.6);
        Save("building-done");
        _game.Wait(3);
    }

    // The first office breaks and the second gets dirty; each shows its marker, and the dirt lies where it is to be cleaned.
    private void DrawTrouble()
    {
        var floor = GamePlayer.GetModel<FloorModel>();
        floor.GMBroken(isOffice: true, (uint)EnumDefine.EBrokenType.OfficeBroken);
        floor.GMBroken(isOffice: true, (uint)EnumDefine.EBrokenType.OfficeClean);
        _game.Wait(2).LookAtRoom(Office_1).Wait(0.5);
        Save("breakdown");
        _game.LookAtRoom(Office_2).Wait(0.5);
        Save("dirt");
    }

    private void DrawCurtain()
    {
        FloorController.DisplaySceneSwitchClose(null);
        _game.Wait(0.3);
        Save("curtain-closing");
        _game.Wait(1);
        Save("curtain-closed");
        FloorController.SceneSwitchSetTriggerOpen();
        _game.Wait(0.4);
        Save("curtain-opening");
        _game.AwaitCurtain();
    }

    private void Save(string name) => _gallery.SaveScreen($"effects/{name}");
}
