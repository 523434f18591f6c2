/*
 * Puts sprites on images and answers small questions about colours, durations and animator clips.
 * A quality icon passes through three setters: SetQualityToIcon picks the sprite name,
 * SetCommonImg forwards it, and SetResIcon fetches the sprite from AtlasMgr and assigns it. The
 * clip helpers rest on GetAnimationClip, whose null for a missing name, animator or clip becomes
 * false or -1 in the others.
 */
using System.Globalization;

namespace Wexo.Game;

/// <summary>Icons, quality colours and a little geometry.</summary>
public static partial class GameKits
{
    public const int PVEQuality = 10;
    public const float Sustain = 2;
    public const float ToShow = 1;

    /// <summary>
    /// PVEQuality has no frame number of its own and borrows this one: quality 10 loads "pijie6",
    /// while quality 3 loads "pijie3".
    /// </summary>
    private const int HighestFrame = 6;

    /// <summary>
    /// Indexing with a quality that is not a key here throws, so look up an unchecked number with
    /// TryGetValue.
    /// </summary>
    public static IReadOnlyDictionary<int, Color> QualityColorDict { get; } = new Dictionary<int, Color>
    {
        [1] = GetColor("#5e6160"),
        [2] = GetColor("#0d8043"),
        [3] = GetColor("#0188b5"),
        [4] = GetColor("#b03fba"),
        [5] = GetColor("#e68a06"),
        [6] = GetColor("#0178ff"),
        [PVEQuality] = GetColor("#0178ff"),
    };

    [Names("common/pijie?")]
    public static void SetQualityToIcon(int quality, Image bg) =>
        SetCommonImg($"pijie{(quality == PVEQuality ? HighestFrame : quality)}", bg);

    public static void SetCommonImg(string name, Image img, bool isNative = false) => SetResIcon("", name, img, isNative);

    public static void SetResIcon(string atlasName, string iconName, Image icon, bool isNative = false)
    {
        icon.Sprite = AtlasMgr.GetSprite(atlasName, iconName);
        if (isNative) icon.SetNativeSize();
    }

    /// <summary>Leaves the image as it is.</summary>
    public static void SetResIcon(uint id, Image image, bool isNative = false) { }

    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Color GetColor(string rgb) => Color.TryParse(rgb, out Color color) ? color : new Color(0, 0, 0, 0);

    /// <summary>
    /// Takes seconds: 3661 gives "01:01:01", and from a day on the days lead, so 90000 gives
    /// "1.01:00:00".
    /// </summary>
    public static string LongToTime(long time) => TimeSpan.FromSeconds(time).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>Questions about an animator's clips.</summary>
    public static class AnimatorT
    {
        private const int FramesPerSecond = 30;

        public static bool CheckClipInAnimator(Animator? animator, string? clipName) => GetAnimationClip(animator, clipName) is not null;

        public static Clip? GetAnimationClip(Animator? animator, string? clipName) =>
            string.IsNullOrEmpty(clipName) ? null : animator.IfAlive()?.ClipOf(clipName);

        /// <summary>-1 when there is no such clip.</summary>
        public static int GetClipFrameCount(Animator? animator, string? clipName) =>
            GetAnimationClip(animator, clipName) is { } clip ? (int)MathF.Ceiling(FramesPerSecond * clip.Length) : -1;
    }
}
