namespace Wexo.Game;

/// <summary>A login screen of the game's own. Nothing asks for this state: the SDK logs the player in.</summary>
public sealed class LoginState : GameStateMgr.State
{
    public LoginState() : base(StateCode.Login) => Offer(StateCode.Lobby, Exit);

    public override void Enter()
    {
        base.Enter();
        UIManager.DestroyUIWithout(eCachePriority.LOGIN);
        EnterFinish();
    }

    public override void EnterFinish()
    {
        base.EnterFinish();
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_LoginModule);
    }
}
