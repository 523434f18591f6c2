/*
 * Keeps the loading pictures in static properties, from which the loading screen's widgets later
 * take them. LoadSplash fills the properties through steps made by Picture and then calls back,
 * whether or not all pictures were found. Separately, a routine shows the start pictures, waits
 * until CanDestroySplash is set, which UIPatcherView does once its screen is built, and then fades
 * the splash out and destroys it.
 */
using System.Collections;

namespace Wexo.FirmWare;

/// <summary>Reads the loading screen's pictures from the package, and holds the splash until that screen is built.</summary>
public static class SplashManager
{
    private const string Folder = "Packge/Splash/loading/";
    private const string MissingPicture = "Loading图无法找到,可能影响程序运行";
    private const float SecondsPerSplash = 1;
    private const float FadeSeconds = 0.2f;

    public static bool CanDestroySplash { get; set; }

    public static Sprite? LoadingBackGround { get; set; }

    /// <summary>The scrolling pattern.</summary>
    public static Texture? LoadingBg { get; set; }

    public static Sprite? BtnClose { get; set; }

    public static Sprite? AgeBg { get; set; }

    /// <summary>The fill of the progress bar.</summary>
    public static Sprite? LoadingTopSprite { get; set; }

    public static Sprite? LogoSprite { get; set; }

    /// <summary>An animated logo, for a build that has one.</summary>
    public static Node? LogoFigure { get; set; }

    public static Sprite? HealthTextSprite { get; set; }

    public static Sprite? AgeIconSprite { get; set; }

    /// <summary>
    /// Must stay above SplashComponent: static initializers run in textual order, and that one
    /// reads this one.
    /// </summary>
    public static Node? LayerSplash { get; private set; } = UINode.UiRoot.Find("#Layer-Splash");

    public static Image? SplashComponent { get; private set; } = LayerSplash?.At<Image>("Splash");

    /// <summary>Pictures to show for a second each, when the package setting asks for it.</summary>
    public static List<Sprite> GameStartSplash { get; } = [];

    internal static string Language => LanguageMatcher.SelectLan;

    /// <summary>Reads the pictures, one a frame; a missing one is left out.</summary>
    public static void LoadSplash(Action callback)
    {
        // The health text has its own picture on iPhone: the name ends in the language plus IOS
        // there, and in the language alone elsewhere.
        var suffix = ABundlePath.Platform == PackagePlatform.IPhone ? "IOS" : "";
        AsyncHelper.Parallel(
            [
                Picture("pattern", texture => LoadingBg = texture, MissingPicture + "1", "Loading资源加载完成1"),
                Picture("progress_fill", texture => LoadingTopSprite = Texture2D2Sprite(texture), MissingPicture + "4", "Loading资源加载完成4"),
                Picture("16", texture => AgeIconSprite = Texture2D2Sprite(texture), MissingPicture + "5", "AgeIconSprite资源加载完成5"),
                Picture($"healthText_{Language}{suffix}", texture => HealthTextSprite = Texture2D2Sprite(texture)),
                Picture($"LOGO_{Language}", texture => LogoSprite = Texture2D2Sprite(texture)),
                Picture("btn_close_001", texture => BtnClose = Texture2D2Sprite(texture)),
                Picture("loading_background", texture => LoadingBackGround = Texture2D2Sprite(texture)),
            ],
            _ => callback());
    }

    public static void StartGameStartSplash() => CoroutineManager.Instance.StartRoutine(RealStartGameStartSplash());

    public static IEnumerator RealStartGameStartSplash()
    {
        // Without a splash image, or after Destroy has cleared it, there is nothing to show or
        // fade, so the routine ends at once.
        if (SplashComponent is not { } splash) yield break;

        // With the setting off the list is empty and the routine goes straight to the wait; with
        // it on, three pictures take about three seconds.
        foreach (var sprite in PackageSetting.Instance.DoSplash ? GameStartSplash : [])
        {
            splash.Sprite = sprite;
            yield return Wait.Seconds(SecondsPerSplash);
        }

        // Holds the last picture until the loading screen lies beneath, so that the fade does not
        // uncover an empty stage.
        yield return Wait.Until(() => CanDestroySplash);
        Tween.To(() => splash.Alpha, alpha => splash.Alpha = alpha, 0f, FadeSeconds).Then(Destroy);
    }

    public static void Destroy()
    {
        foreach (var sprite in GameStartSplash) sprite.Texture.Dispose();
        LayerSplash?.Destroy();
        (LayerSplash, SplashComponent) = (null, null);
    }

    /// <summary>
    /// Passes null through as null after a warning, so a picture that could not be read leaves its
    /// property empty instead of throwing.
    /// </summary>
    public static Sprite? Texture2D2Sprite(Texture? tex)
    {
        if (tex is not null) return new Sprite(tex.Name, tex);

        ULogger.Warn(2, MissingPicture);
        return null;
    }

    /// <summary>
    /// Only builds the step; the file is looked up when the chain runs it. Each path calls done
    /// once, which the chain relies on: it counts completions to know when it has ended.
    /// </summary>
    private static AsyncStep Picture(string name, Action<Texture?> keep, string? whenMissing = null, string? whenLoaded = null) => done =>
    {
        var path = $"{Folder}{name}.png";
        if (!ABundlePath.AssetExists(path))
        {
            if (whenMissing is not null) ULogger.Warn(0, whenMissing);
            // The failure does not stop start-up, since LoadSplash ignores the chain's code when
            // it calls back.
            done(LocalCode.FAILED);
            return;
        }

        LoaderMgr.FileLoader.ReadTextureAsync(ABundlePath.GetAbsoluteUrl(path), texture =>
        {
            // Stored before done is called, so the property is set by the time the last completion
            // lets the callback run.
            keep(texture);
            if (whenLoaded is not null) ULogger.Dbg(0, whenLoaded);
            done(LocalCode.SUCCESS);
        });
    };
}
