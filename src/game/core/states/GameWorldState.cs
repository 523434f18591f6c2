/*
 * Enter prepares the bag and the rooms, opens the guide system and then calls EnterFinish itself,
 * which announces the arrival and opens the floor system.
 */
namespace Wexo.Game;

/// <summary>The game itself: the tower, with the tutorial over it.</summary>
public sealed class GameWorldState : GameStateMgr.State
{
    public GameWorldState() : base(StateCode.GameWorld)
    {
        Offer(StateCode.Login, ToLogin);
        Offer(StateCode.Lobby, ToLobby);
    }

    public override void Enter()
    {
        base.Enter();
        BagController.Init();
        RoomController.Init();
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_GuideSystem);
        EnterFinish();
    }

    public override void EnterFinish()
    {
        base.EnterFinish();
        ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_Floor);
    }

    public override void Exit(GameStateMgr.State nextState)
    {
        // Cleared before the base call, since that call already enters the next state.
        EffectManager.ClearActivateEffects();
        AudioManager.ChangeAudioListener(null);
        base.Exit(nextState);
    }
}
