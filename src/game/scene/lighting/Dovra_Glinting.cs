/*
 * Sweeps a brightness up and down between two limits and paints it on the collected sprites as
 * their glow. StartGlinting validates the settings and arms the sweep, OnUpdate moves it on each
 * frame, and StopGlinting paints black and leaves it idle. Painting needs the sprite list, so each
 * way in collects it first.
 */
namespace Wexo.Game;

/// <summary>Makes the sprites at and below its node glow up and down.</summary>
public sealed class Dovra_Glinting : Component
{
    private const float MinRate = 0.2f;
    private const float MaxRate = 30;

    /// <summary>Gives the glow its hue and saturation.</summary>
    public Color color = Color.White;
    public float minBrightness = 0.01f;
    public float maxBrightness = 0.5f;

    /// <summary>Sweeps a second.</summary>
    public float rate = 1;
    public bool _autoStart;

    private List<WorldSprite>? _materials;
    private float _v;
    private float _deltaBrightness;
    private bool _isRising;
    private bool _isGlinting;

    public void StartGlinting(bool reGetMat = false)
    {
        if (reGetMat) _materials = null;
        ResetMaterials();
        Validate();
        (_v, _deltaBrightness, _isRising, _isGlinting) = (minBrightness, maxBrightness - minBrightness, true, true);
    }

    public void StopGlinting()
    {
        ResetMaterials();
        _isGlinting = false;
        Glow(0);
    }

    /// <summary>Collects the sprites, unless that has been done.</summary>
    public void ResetMaterials() => _materials ??= Node.FindAllBelow<WorldSprite>();

    protected override void OnStart()
    {
        ResetMaterials();
        if (_autoStart) StartGlinting();
    }

    protected override void OnUpdate()
    {
        if (!_isGlinting) return;

        // At rate 1 with limits 0.01 and 0.5, a frame of 0.02 s moves 0.49 * 0.02 = 0.0098, so up
        // and down again takes two seconds.
        float step = _deltaBrightness * Clock.Delta * rate;
        _v += _isRising ? step : -step;
        // Must see the value before it is clamped: a rising one turns only on passing the maximum,
        // which a clamped value could not do.
        _isRising = _isRising ? _v <= maxBrightness : _v <= minBrightness;
        _v = Math.Clamp(_v, minBrightness, maxBrightness);
        Glow(_v);
    }

    private static float Checked(float value, float min, float max, float reset, string name)
    {
        if (value >= min && value <= max) return value;

        ULogger.Error(0, "{0} must lie in [{1}, {2}]; it is reset to {3}", name, min, max, reset);
        return reset;
    }

    private void Validate()
    {
        minBrightness = Checked(minBrightness, 0, 1, 0, nameof(minBrightness));
        maxBrightness = Checked(maxBrightness, 0, 1, 1, nameof(maxBrightness));
        rate = Checked(rate, MinRate, MaxRate, 1, nameof(rate));
        // Both can be in range and still leave nothing to sweep, as 0.7 and 0.5 or two equal
        // values do.
        if (maxBrightness > minBrightness) return;

        ULogger.Error(0, "maxBrightness must exceed minBrightness; they are reset to 1 and 0");
        (minBrightness, maxBrightness) = (0, 1);
    }

    private void Glow(float brightness)
    {
        float top = MathF.Max(color.R, MathF.Max(color.G, color.B));
        // Scales the largest channel to 1, so (0.2, 0.4, 0.1) becomes (0.5, 1, 0.25); black would
        // divide by zero and glows white instead.
        Color full = top == 0 ? Color.White : new Color(color.R / top, color.G / top, color.B / top);
        foreach (WorldSprite sprite in _materials!) sprite.Glow = Color.Lerp(Color.Black, full, brightness);
    }
}
