namespace Wexo.Game;

/// <summary>Replace staff member <c>lowerPEId</c> by <c>id</c>.</summary>
public sealed class PEReplaceEvent : Event
{
    public uint id;
    public uint lowerPEId;
}
