namespace Wexo.Game;

/// <summary>Tutorial group <c>guideId</c> finished.</summary>
public sealed class GuideGroupFinishEvent : Event
{
    public uint guideId;
}
