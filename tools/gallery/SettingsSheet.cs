namespace Wexo.Tools;

/// <summary>The settings panel and everything that opens from it.</summary>
internal sealed class SettingsSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        // Opened by the main screen's gear, over the tower, as a player meets it.
        Driver game = Driver.StartInTower();
        ((SettingController)ControllerManager.Controllers[SystemEntry.SystemEntry_SettingController]).OnGetExchangeState();
        game.Tap("SettingBtn").Settle();
        gallery.SaveScreen("settings/panel");

        game.Tap("musicOff").Tap("Dropdown").Settle();
        gallery.SaveScreen("settings/language");

        game.Key(Key.Escape).Tap("cloud_storage").Settle();
        gallery.SaveScreen("settings/cloud");

        game.Tap("BtnLoad").Settle();
        gallery.SaveScreen("settings/load");

        game.Tap("LoadPanel/cancelBtn").Tap("SavePanel/Cross").Tap("resetBtn").Settle();
        gallery.SaveScreen("settings/reset");

        game.Tap("ResetPanel/cancelBtn").Tap("BtnMiniGame").Settle();
        gallery.SaveScreen("settings/minigames");

        game.Tap("MiniGamePanel/cancelBtn").Tap("btn_area/gift").Settle();
        gallery.SaveScreen("settings/gift");

        // What only some platforms offer.
        Node panel = game.Tap("btn_Quit").Settle().Find("RootPanel");
        foreach (string path in (string[])["BtnWx", "follow", "follow/BtnLine", "follow/BtnFaceBook"]) panel.At(path).Active = true;
        game.Step();
        gallery.SaveScreen("settings/links");
    }
}
