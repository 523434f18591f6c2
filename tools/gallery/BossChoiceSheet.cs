namespace Wexo.Tools;

/// <summary>The first run's choice of a boss and a name, which in play stays behind the loading screen.</summary>
internal sealed class BossChoiceSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower();
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_OpenSelect);
        game.Until(() => OpenSelectController.IsOpenSelect);
        var view = UIManager.GetView<UIOpenSelectView>()!;
        EventEmitter.Type2Emitter.Remove(typeof(LoadingFinishedEvent));
        UIManager.ShowView(view.Uuid);
        game.Settle();
        gallery.SaveScreen("choice");
        view.TransName.Active = true;
        game.Step();
        gallery.SaveScreen("name");
    }
}
