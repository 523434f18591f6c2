namespace Wexo.Game;

/// <summary>The first-run boss selection and naming finished.</summary>
public sealed class OpenSelectFinishEvent : Event;
