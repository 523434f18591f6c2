namespace Wexo.Game;

/// <summary>A figure of the top bar that counts from the amount it shows to a new one.</summary>
/// <param name="rollingFormat">How the figure is written while it counts; at rest it has thousands separators.</param>
public sealed class RollingCounter(Label label, string rollingFormat)
{
    private const float Seconds = 0.4f;

    private double _shown;
    private Tween? _roll;

    public void Show(uint amount)
    {
        _roll?.Kill();
        _shown = amount;
        label.Text = BagController.SeparateNumberWithComma(amount);
    }

    public void RollTo(uint amount, Action arrived)
    {
        _roll?.Kill();
        _roll = Tween.To(() => _shown, ShowStep, (double)amount, Seconds).For(label).Then(arrived);
    }

    private void ShowStep(double value)
    {
        _shown = value;
        label.Text = Math.Floor(value).ToString(rollingFormat);
    }
}
