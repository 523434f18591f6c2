/*
 * Opens the developer console in a game started without its tower and pictures it, then hides it
 * and switches the game state to reach the lobby.
 */
namespace Wexo.Tools;

/// <summary>The developer console and the test lobby.</summary>
internal sealed class ConsoleSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_GMController);
        gallery.SaveScreen("console/panel");

        game.Tap("UIGMView/BtnHide").Settle();
        GameStateMgr.Next(StateCode.Lobby);
        game.Until("UITestLobbyView").Step();
        gallery.SaveScreen("console/lobby");
    }
}
