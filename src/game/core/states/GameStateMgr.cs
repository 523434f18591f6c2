namespace Wexo.Game;

/// <summary>The top-level flow of the game: starting up, then the game world.</summary>
public static partial class GameStateMgr
{
    public static State? CurState { get; private set; }

    public static StateCode CurStateCode => CurState?.state ?? StateCode.Initial;

    public static bool Init()
    {
        CurState = new InitialState();
        return true;
    }

    /// <summary>Changes state, if the current one offers that way. The answer is always false.</summary>
    public static bool Next(StateCode state)
    {
        if (CurState?.state == state) return false;
        Func<State>? create = state switch
        {
            StateCode.Initial => () => new InitialState(),
            StateCode.Login => () => new LoginState(),
            StateCode.Lobby => () => new LobbyState(),
            StateCode.GameWorld => () => new GameWorldState(),
            _ => null,
        };
        if (create is null) ULogger.Dbg(0, "进入错误的状态！！！！");
        else CurState?.toNext[(int)state]?.Invoke(create());
        return false;
    }
}
