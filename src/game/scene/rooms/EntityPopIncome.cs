namespace Wexo.Game;

/// <summary>One pooled "+N" that rises over a room and fades.</summary>
public sealed class EntityPopIncome : Widgets
{
    private const float Rise = 50;
    private const float RiseDelay = 0.5f;
    private const float FadeDelay = 1;
    private const float Seconds = 2;

    public Label Tmp => field ??= Text("Tmp");
    public Image Img => field ??= Picture("Tmp/ImgIcon");
    public FadeGroup CanvasGroup => field ??= At<FadeGroup>("");

    public void Show(int value, string iconName)
    {
        Tmp.Text = $"+{value}";
        Img.Sprite = AtlasMgr.GetSprite(iconName);
        Img.SetNativeSize();

        // The fade outlasts the rise, so the last one may still be running.
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 1;
        (Root.Active, Root.LocalPosition) = (true, Vector3.Zero);
        // From its own place rather than from where it stands when the rise begins: a gain lifted clear of another meanwhile would
        // else rise from the lifted place, and be lifted once more on top.
        Tween.To(static () => 0f, y => Root.LocalPosition = Root.LocalPosition with { Y = y }, Rise, Seconds).For(Root).After(RiseDelay)
            .Then(() => Root.Active = false);
        CanvasGroup.TweenAlpha(0, Seconds).After(FadeDelay);
    }
}
