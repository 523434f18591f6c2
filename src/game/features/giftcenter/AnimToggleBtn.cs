namespace Wexo.Game;

/// <summary>The switch between moving and still pictures of the packs. It takes no taps while its knob slides.</summary>
public sealed class AnimToggleBtn : Widgets
{
    private const float SlideSeconds = 0.5f;

    public EventAdaptor Btn => field ??= Button("");
    public UIRect BgImg => field ??= Root.Rect;
    public Image ToggleImg => field ??= Picture("block");
    public UIRect ToggleRect => field ??= ToggleImg.Node.Rect;
    public Label ToggleTxt => field ??= Text("block/txt");

    /// <summary>Slides the knob to the end that stands for the state; its colour and word change when it arrives.</summary>
    public Motion ChangeToggleState(bool isOn)
    {
        Btn.Enabled = false;
        ToggleImg.Node.KillTweens();
        return ToggleImg.Node.TweenAtX(isOn ? BgImg.Width - ToggleRect.Width : 0, SlideSeconds).Then(() =>
        {
            ToggleImg.ToGrey(isColours: isOn);
            ToggleTxt.Text = LanguageUtility.ToWords(isOn ? SettingTexts.On : SettingTexts.Off);
            Btn.Enabled = true;
        });
    }
}
