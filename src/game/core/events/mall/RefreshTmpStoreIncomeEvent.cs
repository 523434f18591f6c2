namespace Wexo.Game;

/// <summary>A store's provisional income changed.</summary>
public sealed class RefreshTmpStoreIncomeEvent : Event;
