namespace Wexo.Game;

/// <summary>
/// Keeps the phone's home picture at the tower's time of day: the night sky fades in over the day's and the tower takes the street's
/// tint, both as the tower's own lights fade between day and night.
/// </summary>
public sealed class PhoneSky : Component
{
    private float _shown = -1;

    protected override void OnEnable()
    {
        _shown = -1;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        float day = LightManager.currValue;
        if (day == _shown) return;
        _shown = day;
        Node.At<Image>("NightSky").Alpha = 1 - day;
        Node.At<Image>("Tower").Color = LightManager.CurrentColor;
    }
}
