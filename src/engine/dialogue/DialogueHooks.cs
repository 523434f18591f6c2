namespace Wexo.Engine;

/// <summary>Where every running dialogue reports. Whichever screen plays one points these at itself.</summary>
public static class DialogueHooks
{
    public static Action<SubtitleRequest>? Subtitle { get; private set; }

    public static Action<ChoiceRequest>? Choice { get; private set; }

    public static Action<DialogueTree>? Finished { get; private set; }

    public static void Set(Action<SubtitleRequest>? subtitle, Action<ChoiceRequest>? choice, Action<DialogueTree>? finished) =>
        (Subtitle, Choice, Finished) = (subtitle, choice, finished);

    public static void Clear() => Set(null, null, null);
}
