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
        Root.TweenLocalY(Rise, Seconds).After(RiseDelay).Then(() => Root.Active = false);
        CanvasGroup.TweenAlpha(0, Seconds).After(FadeDelay);
    }
}
