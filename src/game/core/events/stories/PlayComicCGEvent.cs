namespace Wexo.Game;

/// <summary>Play the comic asset <c>assetPath</c>, then call <c>finishCallback</c>.</summary>
public sealed class PlayComicCGEvent : Event
{
    public string assetPath = "";
    public Action? finishCallback;
}
