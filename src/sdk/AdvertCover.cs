namespace Wexo.Sdk;

/// <summary>
/// Stands for the advert that a device plays over the whole screen: a shade above the game, its input lock included, that takes every
/// touch for as long as the advert runs, and then goes.
/// </summary>
internal static class AdvertCover
{
    private const string TemplatePath = "Sdk/AdvertCover";

    /// <summary>Covers the game for that many seconds of real time, then calls <paramref name="ended"/>.</summary>
    public static void Play(float seconds, Action ended)
    {
        Node view = Assets.Load<Node>(TemplatePath).Instantiate(UINode.UiRoot);
        UIManager.CoverSpinner(view);
        TimerMgr.StartTimeTick(seconds, _ =>
        {
            UIManager.UncoverSpinner(view);
            if (view.IsAlive()) view.Destroy();
            ended();
        }, isRealTime: true);
    }
}
