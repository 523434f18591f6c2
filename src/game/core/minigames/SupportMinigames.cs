namespace Wexo.Game;

/// <summary>The mini-games that the settings panel offers.</summary>
public sealed class SupportMinigames
{
    /// <summary>In display order.</summary>
    public Minigame[] games = [];

    /// <summary>Folder of the games' bundles, relative to the content location.</summary>
    public string bundleRelPath = "";

    private static SupportMinigames? _instance;

    public static SupportMinigames? Instance
    {
        get
        {
            _instance ??= Assets.Find<SupportMinigames>(nameof(SupportMinigames));
            if (_instance is null) Faults.Report(new MissingAssetException(nameof(SupportMinigames), typeof(SupportMinigames)));
            return _instance;
        }
    }
}
