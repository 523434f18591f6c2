namespace Wexo.Game;

/// <summary>A company mail was queued.</summary>
public sealed class CompanyMailEvent : Event;
