/*
 * Starts the session and steps it by hand to three moments: the first frame, the loading screen
 * once the splash has gone, and a tip.
 */
namespace Wexo.Tools;

/// <summary>The splash, the loading screen, and a tip that ends the start.</summary>
internal sealed class LoadingSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Sandbox.Session.Start();
        Sandbox.Step();
        gallery.SaveScreen("start/splash");
        Sandbox.Until(() => SplashManager.LayerSplash is null);
        // Set before the wait, so that the loading screen has half a second to take it up.
        UIPatcherView.InitialProgressBar = 60;
        Sandbox.Wait(0.5);
        gallery.SaveScreen("start/loading");

        StartUpTexts texts = StartUpTexts.Current;
        SystemTips.ShowTips(texts.Title, texts.PackageTooOld, texts.Exit);
        Sandbox.Step();
        gallery.SaveScreen("start/tip");
    }
}
