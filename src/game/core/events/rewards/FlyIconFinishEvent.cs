namespace Wexo.Game;

/// <summary>A flying icon animation (object hash <c>hashCode</c>) finished.</summary>
public sealed class FlyIconFinishEvent : Event
{
    public int hashCode;
}
