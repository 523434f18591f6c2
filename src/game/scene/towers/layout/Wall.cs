namespace Wexo.Game;

/// <summary>One tile's length of wall. A high one is at the back of the floor, where nobody passes behind it.</summary>
internal readonly record struct Wall(Vector2 From, Vector2 Direction, string Model, bool IsHigh = false, bool IsOutdoors = false)
{
    private const float Thickness = 0.12f;

    public Prop Prop => new(Direction == Vector2.UnitX ? Model : $"{Model} facing=right", From);

    public Rect Footprint => Rect.Between(From, From + Direction).Grown(Thickness / 2);
}
