namespace Wexo.Engine;

/// <summary>A number that chance picks between two others. Content writes one number, or [min, max].</summary>
public readonly record struct Interval(float Min, float Max) : IContentValue<Interval>
{
    public static implicit operator Interval(float number) => new(number, number);

    public static Interval Read(ContentValue value)
    {
        Vector2 ends = value.As<Vector2>();
        return new Interval(ends.X, ends.Y);
    }

    public float Roll() => Min == Max ? Min : Dice.Range(Min, Max);
}
