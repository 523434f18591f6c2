namespace Wexo.Game;

/// <summary>Show staff recruiting for room category <c>room_category</c>.</summary>
public sealed class PEDisplayCruitEvent : Event
{
    public int room_category;
}
