namespace Wexo.Game;

/// <summary>An animation event named <c>eventName</c> fired on the object with hash <c>hashCode</c>.</summary>
public sealed class PatchAnimationEvent : Event
{
    public string eventName = "";
    public int hashCode;
}
