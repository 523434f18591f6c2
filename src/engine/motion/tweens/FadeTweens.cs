namespace Wexo.Engine;

/// <summary>Tweens of alpha, colour and fill. Each has the component as its target, so killing its node's tweens kills them too.</summary>
public static class FadeTweens
{
    public static Tween TweenAlpha(this FadeGroup group, float end, float duration) =>
        Tween.Fading(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenAlpha(this Widget widget, float end, float duration) =>
        Tween.Fading(widget, () => widget.Alpha, alpha => widget.Alpha = alpha, end, duration);

    public static Tween TweenAlpha(this WorldSprite sprite, float end, float duration) =>
        Tween.Fading(sprite, () => sprite.Color.A, alpha => sprite.Color = sprite.Color with { A = alpha }, end, duration);

    public static Tween TweenColor(this Widget widget, Color end, float duration) =>
        Tween.To(() => widget.Color, color => widget.Color = color, end, duration).For(widget);

    public static Tween TweenColor(this WorldSprite sprite, Color end, float duration) =>
        Tween.To(() => sprite.Color, color => sprite.Color = color, end, duration).For(sprite);
}
