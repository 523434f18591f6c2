namespace Wexo.Game;

/// <summary>The test lobby's model, which has no state.</summary>
public sealed class TestLobbyModel(GamePlayer player) : Model(player);
