namespace Wexo.Tools;

/// <summary>The splash and the loading screen.</summary>
internal sealed class LoadingSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Sandbox.Session.Start();
        Sandbox.Step();
        gallery.SaveScreen("start/splash");
        Sandbox.Until(() => SplashManager.LayerSplash is null);
        UIPatcherView.InitialProgressBar = 60;
        Sandbox.Wait(0.5);
        gallery.SaveScreen("start/loading");
    }
}
