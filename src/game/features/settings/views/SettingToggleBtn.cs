namespace Wexo.Game;

/// <summary>An on-off switch whose knob slides along its track.</summary>
public sealed class SettingToggleBtn : Widgets
{
    private const float SlideSeconds = 0.3f;

    public EventAdaptor Btn => field ??= Button("");
    public Image ToggleImg => field ??= Picture("block");
    public Label ToggleTxt => field ??= Text("block/txt");

    /// <summary>Slides the knob; its colour and word change when it arrives.</summary>
    public Motion ChangeToggleState(int state)
    {
        bool isOn = state != SettingModel.Off;
        Node knob = ToggleImg.Node;
        knob.KillTweens();
        return knob.TweenAtX(isOn ? Root.Rect.Width - knob.Rect.Width : 0, SlideSeconds).Then(() =>
        {
            ToggleImg.ToGrey(isColours: isOn);
            ToggleTxt.Text = LanguageUtility.ToWords(isOn ? SettingTexts.On : SettingTexts.Off);
        });
    }

    /// <summary>Shows a state without sliding to it.</summary>
    public void Show(int state) => ChangeToggleState(state).Kill(complete: true);
}
