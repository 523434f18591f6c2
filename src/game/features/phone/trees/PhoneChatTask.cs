namespace Wexo.Game;

/// <summary>A step of a chat that leaves a bubble without being a line.</summary>
public abstract class PhoneChatTask(PhoneChatStatement statement) : DialogueTask
{
    public PhoneChatStatement statement { get; } = statement;

    protected sealed override void OnExecute() => DialogueHooks.Subtitle?.Invoke(new SubtitleRequest(null, statement, OnContinued));

    protected virtual void OnContinued() { }
}
