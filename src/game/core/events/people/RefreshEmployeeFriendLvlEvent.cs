namespace Wexo.Game;

/// <summary>Employee friendship levels changed.</summary>
public sealed class RefreshEmployeeFriendLvlEvent : Event;
