namespace Wexo.Game;

/// <summary>A tutorial group starts; <c>FinishCallback</c> (group id, result) ends it. Sent as a new object each time.</summary>
public sealed class StartNewGuideGroupEvent : Event
{
    public GuideGroupEventRecord? EventRecord;
    public Action<uint, LocalCode>? FinishCallback;
}
