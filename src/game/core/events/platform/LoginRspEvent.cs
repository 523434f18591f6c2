namespace Wexo.Game;

/// <summary>The answer to a login.</summary>
public sealed class LoginRspEvent : Event
{
    public EVENT_TYPE type;

    public enum EVENT_TYPE { ACCOUNT_SUCC, ACCOUNT_FAIL }
}
