namespace Wexo.Game;

/// <summary>Open the frog visitor's view.</summary>
public sealed class OpenFrogView : Event;
