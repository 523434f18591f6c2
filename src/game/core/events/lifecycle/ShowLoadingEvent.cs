namespace Wexo.Game;

/// <summary>Show the loading screen.</summary>
public sealed class ShowLoadingEvent : Event
{
    public Action? OnLoadingShowed;
}
