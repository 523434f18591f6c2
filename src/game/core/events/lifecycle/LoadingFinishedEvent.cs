namespace Wexo.Game;

/// <summary>The start-up loading view finished and closed.</summary>
public sealed class LoadingFinishedEvent : Event;
