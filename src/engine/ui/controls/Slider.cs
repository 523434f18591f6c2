namespace Wexo.Engine;

/// <summary>Shows a value as a bar. The player can move it only if the node also has a <see cref="SliderGrip"/>.</summary>
public sealed class Slider : Component
{
    public event Action<float>? ValueChanged;

    public float Min { get; set => Show(ref field, value); }

    public float Max { get; set => Show(ref field, value); } = 1;

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>; not-a-number counts as the least.</summary>
    public float Value
    {
        get => float.IsNaN(field) ? Min : MathF.Max(Min, MathF.Min(field, Max));
        set
        {
            float before = Value;
            Show(ref field, value);
            if (Value != before) ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    [NotAuthored]
    public float Share { get => Maths.ShareOf(Min, Max, Value); set => Value = Maths.Lerp(Min, Max, value); }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; set => Show(ref field, value); }

    /// <summary>Rides from the left end of its parent to the right.</summary>
    public UIRect? Handle { get; set => Show(ref field, value); }

    private void Show<T>(ref T setting, T value)
    {
        setting = value;
        Fill?.FillAmount = Share;
        Handle?.SetAnchors(Handle.AnchorMin with { X = Share }, Handle.AnchorMax with { X = Share });
    }
}
