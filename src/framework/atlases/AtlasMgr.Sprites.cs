/*
 * Looks a sprite up by name, in the common atlases and in the private ones of a view. Search picks
 * the atlas and Take gets the sprite out of it. Two caches shorten this: SpriteInAtlas remembers
 * which atlas last gave a name, and AllAtlasSpriteLoaded keeps the sprites already taken from each
 * atlas until that atlas is unloaded.
 */
namespace Wexo.Framework;

// Finding sprites by name.
public static partial class AtlasMgr
{
    private static Dictionary<string, Dictionary<string, Sprite>> AllAtlasSpriteLoaded { get; } = [];
    private static Dictionary<string, string> SpriteInAtlas { get; } = [];

    /// <summary>A sprite from the common atlases or, failing that, from the private ones of the named view.</summary>
    public static Sprite? GetSprite(string uiName, string spriteName) => Find(uiName, spriteName) ?? Missing(uiName, spriteName);

    /// <summary>A sprite from the common atlases.</summary>
    public static Sprite? GetSprite(string spriteName)
    {
        if (Search(null, spriteName) is { } sprite) return sprite;
        ULogger.Error(0, "尝试取Sprite {0} 失败,在公共图集中未找到资源,返回NULL", spriteName);
        return Missing("", spriteName);
    }

    /// <summary>
    /// A miss is logged by Find, but unlike in GetSprite it is not reported to LoaderMgr.
    /// </summary>
    public static bool ContainsSprite(string uiName, string spriteName) => Find(uiName, spriteName) is not null;

    private static Sprite? Missing(string uiName, string spriteName)
    {
        LoaderMgr.ReportMissing($"sprite '{spriteName}' for {(uiName.Length == 0 ? "the common atlases" : uiName)}");
        return null;
    }

    private static Sprite? Find(string uiName, string spriteName)
    {
        if (Search(ControllerAtlas.GetValueOrDefault(uiName), spriteName) is { } sprite) return sprite;
        ULogger.Error(0, "{0}尝试取Sprite {1} 失败,在私有图集与公共图集中均未找到资源,返回NULL", uiName, spriteName);
        return null;
    }

    private static Sprite? Search(List<string>? privateAtlases, string spriteName)
    {
        // The remembered atlas counts only if it is common or belongs to the asking view, so a
        // name last found in one view's private atlas does not leak into another view. If that
        // atlas has been unloaded, Take gives null and the full search follows.
        if (SpriteInAtlas.TryGetValue(spriteName, out string? last)
            && (CommonAtlasList.Contains(last) || privateAtlases?.Contains(last) == true)
            && Take(last, spriteName) is { } remembered)
        {
            return remembered;
        }

        // Common atlases come first, so in a full search they win over a private atlas with the
        // same sprite name.
        foreach (string name in CommonAtlasList.Concat(privateAtlases ?? []))
        {
            if (!AllLoadedAtlases.ContainsKey(name)) ULogger.Error(0, "从图集{0}中取Sprite{1},但Atlas并未加载.", name, spriteName);
            if (Take(name, spriteName) is not { } sprite) continue;
            SpriteInAtlas[spriteName] = name;
            return sprite;
        }

        return null;
    }

    private static Sprite? Take(string atlasName, string spriteName)
    {
        Dictionary<string, Sprite>? handedOut = AllAtlasSpriteLoaded.GetValueOrDefault(atlasName);
        if (handedOut?.GetValueOrDefault(spriteName) is { } cached) return cached;
        if (AllLoadedAtlases.GetValueOrDefault(atlasName)?.Find(spriteName) is not { } sprite) return null;
        return (handedOut ?? (AllAtlasSpriteLoaded[atlasName] = []))[spriteName] = sprite;
    }
}
