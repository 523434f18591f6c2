namespace Wexo.Game;

/// <summary>A flying icon animation (object hash <c>hashCode</c>) started moving.</summary>
public sealed class FlyIconMoveEvent : Event
{
    public int hashCode;
}
