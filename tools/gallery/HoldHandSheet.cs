namespace Wexo.Tools;

/// <summary>The hand that the fast-forward lesson leaves on the hold button while the second office is built.</summary>
internal sealed class HoldHandSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1)).Settle();
        SystemSetting.Instance.UseGuide = true;
        RoomController.NotifyBuildRoom_Start(RoomModel.Office_2);
        if (game.AwaitGuideStep() is { } talk) game.Obey(talk);
        game.Wait(7).Settle();
        gallery.SaveScreen("tutorial/hold-hand");
    }
}
