/*
 * Counts three seconds down by the frame's delta, then raises NeedHide.
 */
namespace Wexo.Game;

/// <summary>A timed hint: it neither moves nor fades.</summary>
public sealed class TimedHint : TipItem
{
    private const float Seconds = 3;

    private float showTime;

    public void Init(Node root, uint lang)
    {
        Root = root;
        root.At<LanguageText>("label_gesture").lang = lang;
        showTime = Seconds;
        NeedHide = false;
    }

    /// <summary>
    /// Replaces the base Update, whose fading needs the FadeGroup that this Init does not set.
    /// </summary>
    public override void Update()
    {
        showTime -= Clock.Delta;
        if (showTime <= 0) NeedHide = true;
    }

    public override void Enforce2Hide() => NeedHide = true;
}
