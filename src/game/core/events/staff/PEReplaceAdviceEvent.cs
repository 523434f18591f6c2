namespace Wexo.Game;

/// <summary>Advise replacing staff member <c>lowerPEId</c> by <c>peID</c>.</summary>
public sealed class PEReplaceAdviceEvent : Event
{
    public uint peID;
    public uint lowerPEId;
}
