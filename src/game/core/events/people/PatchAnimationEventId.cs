namespace Wexo.Game;

/// <summary>Animation event <c>eventId</c> fired on the object with hash <c>hashCode</c>.</summary>
public sealed class PatchAnimationEventId : Event
{
    public uint eventId;
    public int hashCode;
}
